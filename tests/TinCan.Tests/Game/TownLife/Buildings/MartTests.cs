/*
 * Covers the mart: paying for one of three kinds of goods, the aisle that opens over the menu, and
 * the meeting with the gamer. The aisle is a Shopping window laid on a menu that stays active
 * beneath it, so the tests ask what can be clicked and not only what is shown. Leaving the aisle
 * grants the stats and uses up the visit.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Mart;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class MartTests : BuildingTest
{
    /// <summary>
    /// The gain is the same whichever goods are bought, so one entry serves all three rows.
    /// </summary>
    static readonly StatGain Basket = StatGains.Of(nameof(Shopping));

    static readonly string[] Goods = ["OnClickVegetable", "OnClickFruit", "OnClickSideDish"];

    [Theory]
    [InlineData("OnClickVegetable", eTOWNMONOLOGUE.Vegetable, "Escape")]
    [InlineData("OnClickFruit", eTOWNMONOLOGUE.Fruit, "OnClickRemovePopup")]
    [InlineData("OnClickSideDish", eTOWNMONOLOGUE.SideDish, "Escape")]
    public void TheAisleCoversTheLiveMenuAndTheReturnLeavesOnlyTheWayBack(string button, eTOWNMONOLOGUE words, string way)
    {
        // Exactly the price of one purchase, so the cash must drop to 0.
        Launch(cash: 1_000);
        var before = Basket.Stats.Select(Stats.GetValue).ToArray();
        var mart = Enter(eTOWNBUILDING.Mart);
        if (Game.Top is Conversation) Game.Click("OnClickSkip");
        Game.Click(button);

        Assert.IsType<Shopping>(Game.Top);
        Assert.Equal((0, words), (DataMgr.Instance.Cash, Saying));
        // The menu stays up under the aisle, and the aisle takes every click.
        Assert.True(mart._activeButtons.Active && mart._btnBack.Active);
        // CanClick serves as the test for each name: none of the goods, nor the way out, may
        // answer a click.
        Assert.DoesNotContain(Goods.Append("OnClickBack"), Game.CanClick);

        if (way == "Escape") Game.Key(Key.Escape);
        else Game.Click(way);
        Assert.Equal(before.Zip(Basket.Values, (value, gain) => value + gain), Basket.Stats.Select(Stats.GetValue));
        Game.Click("OnClickOk");
        Assert.IsType<TownBuilding_Mart>(Game.Top);
        Assert.DoesNotContain(Goods, Game.CanClick);
        Assert.True(Game.CanClick("OnClickBack"));
    }

    [Fact]
    public void TheGamerIsFoundInTheMartOnceTheTteokbokkiStallIsBuilt()
    {
        // A stall of level 1 is enough for the gamer to turn up on the next entry, so the talk is
        // expected at once and without a loop.
        Launch(values: [("TteokbokkiLv", 1)]);
        Enter(eTOWNBUILDING.Mart);
        Assert.IsType<Conversation>(Game.Top);
        Assert.DoesNotContain(Goods, Game.CanClick);
        Game.Click("OnClickSkip");
        Assert.True(Game.Sees(Loc.Get("EmployGamer")));
        Game.Click("OnClickOk");
        Assert.Equal(eTOWNMONOLOGUE.Mart, Saying);
        Assert.All(Goods, good => Assert.True(Game.CanClick(good)));
        // The meeting is recorded in the save, not only in the running game.
        Assert.True(Game.OnDisk(save => save.Game.GetBool("TteokbokkiAlba")));
    }
}
