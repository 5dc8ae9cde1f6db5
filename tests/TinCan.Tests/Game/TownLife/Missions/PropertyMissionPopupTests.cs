/*
 * Checks what accepting a property's mission demands and changes, and where the popup's button to
 * the mission's place leads. Accept compares the cash with the price; if it is enough, the step
 * becomes 1 and PropertyMissionPopup opens, otherwise LackMoney is shown and the step stays 0.
 */
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Missions;

public sealed class PropertyMissionPopupTests
{
    static int Step(string ppy) => DataMgr.Instance._missionData.GetMissionStep(ppy);

    // The comic flats cost 2.5 billion.
    [Theory]
    [InlineData(2_499_999_999d, false)]
    [InlineData(2_500_000_000d, true)]
    public void AcceptingAMissionNeedsThePriceInCashAndTakesNone(double cash, bool accepted)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial + Saved.Values((DataMgr.CashKey, cash)));
        Assert.Equal(accepted, PropertyMissions.Accept("PPY16"));
        game.Frames(1);

        Assert.Equal(cash, DataMgr.Instance.Cash);
        Assert.Equal(accepted ? 1 : 0, Step("PPY16"));
        // The step is checked on disk as well as in memory, so a refused mission must not be saved
        // as begun.
        Assert.Equal(accepted ? 1 : 0, game.OnDisk(save => save.Game.GetInt("PPY16-M")));
        if (!accepted)
        {
            Assert.True(game.Sees(Loc.Get("LackMoney")));
            return;
        }
        var popup = Assert.IsType<PropertyMissionPopup>(game.Top);
        Assert.Contains(Loc.Get("PPY16-M1"), popup.Description);
        Assert.Contains(Loc.Get("ComicBookCafe"), popup.Description);
        Assert.False(popup.IsGoalMet);

        // Accepted again, it is explained again and stays where it was.
        game.Click("OnClickClose");
        Assert.True(PropertyMissions.Accept("PPY16"));
        // The second Accept returns true again but must neither push the step on to 2 nor touch
        // the cash.
        Assert.Equal((1, cash), (Step("PPY16"), DataMgr.Instance.Cash));
    }

    [Fact]
    public void TheWayThereLeavesEverythingForTheMapWithTheBuildingPointedOut()
    {
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(("PPY15-M", 1)));
        game.EnterBuilding(eTOWNBUILDING.Ramen);
        var closed = 0;
        // The callback counts closings: it must run exactly once even though the popup is left by
        // the way there and not by its close button.
        Popups.Instance.OpenPropertyMissionPopup("PPY15", () => closed++);
        game.Click("OnClickGoToMissionPlace");

        Assert.Equal(1, closed);
        Assert.Equal([UIMgr.Instance._town], PopupMgr.Instance.Windows);
        var shop = UIMgr.Instance._town[eTOWNBUILDING.CoffeeShop];
        game.Wait(0.5);
        // The building is pointed out by a change of opacity over time, so the test waits half a
        // second and asks only for a value other than 1.
        Assert.NotEqual(1, shop.Children[0].Alpha);
        Assert.Equal(1, Step("PPY15"));
    }
}
