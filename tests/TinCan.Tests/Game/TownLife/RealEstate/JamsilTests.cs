/*
 * Checks the property map opened from the estate agent's office: which buildings can be tapped,
 * how closing it returns to the office, and how its look follows the number of town visits. Launch
 * and EnterOffice come from EstateTest, and Launch must run first because it sets the Game that
 * the other helpers click on. Owned properties are written straight into the save, so no purchase
 * is played here.
 */
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Data.RealEstate;
using TinCan.Game.TownLife.Jamsil;

namespace TinCan.Tests.Game.TownLife.RealEstate;

public sealed class JamsilTests : EstateTest
{
    [Fact]
    public void TheMapShowsAllThirtyEightAndClosingItGoesBackToTheOffice()
    {
        // The third and the last property are owned, which gives the 2 of 38 and the two unlocked
        // keys below.
        Launch(cash: 0, [.. Owned(3, 5e7), .. Owned(38, 1e14)]);
        var office = EnterOffice();
        Assert.Equal(RealEstateData.PropertyCount, office._buildings.Length);
        // The office holds 38 buildings of its own, but an owned one can be tapped only once the
        // map is open.
        Assert.False(Game.CanClick("OnClickBuilding:PPY3"));
        Game.Click("OnClickJamsil");

        var map = Assert.IsType<Jamsil>(Game.Top);
        Assert.Equal(RealEstateData.PropertyCount, map._buildings.Length);
        Assert.True(Game.Sees("(2 / 38)"));
        Assert.Equal(["PPY3", "PPY38"], map._buildings.Where(button => !button.IsLocked).Select(button => button.Key));
        Assert.False(Game.CanClick("OnClickBuilding:PPY4"));
        Game.Key(Key.Escape);

        Assert.Same(office, Game.Top);
        // The office must come back as it was, with the top bar shown and the main menu still
        // hidden behind it.
        Assert.True(Game.Sees(Loc.Get("RealEstate")));
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.False(UIMgr.Instance._mainMenu.IsVisible);
        Assert.True(Game.CanClick("OnClickPurchaseSalesOffer"));
    }

    [Fact]
    public void AContractReadFromTheMapRaisesNothingAndLeavesTheMapAsItWas()
    {
        Launch(cash: 0, Owned(3, 5e7));
        // Fame is read before the contract opens, because a purchase shows the same ContractPopup
        // and follows it with stats; merely reading it must raise nothing.
        var before = DataMgr.Instance._statData.GetValue(eSTAT.Fame);
        EnterOffice("OnClickJamsil", "OnClickBuilding:PPY3");
        var popup = Assert.IsType<JamsilPopup>(Game.Top);
        Assert.Equal(("PPY3", false), (popup._key, popup._bVisited));
        Game.Click("ShowContract");

        Assert.IsType<ContractPopup>(Game.Top);
        // The property's picture is shown behind the contract and must go when the contract
        // closes, or it would stay over the map.
        Assert.True(UIMgr.Instance._jamsil.img_propertyBG.IsVisible);
        Game.Click("OnClickOk");

        Assert.IsType<Jamsil>(Game.Top);
        Assert.False(UIMgr.Instance._jamsil.img_propertyBG.IsVisible);
        Assert.Equal(before, DataMgr.Instance._statData.GetValue(eSTAT.Fame));
    }

    /// <summary>
    /// Three visits give morning, seven evening and nine night. The tint belongs to evening alone,
    /// and the faces and ships change only at night, so evening keeps the day faces.
    /// </summary>
    [Theory]
    [InlineData(3, "town/jamsil/morning", false)]
    [InlineData(7, "town/jamsil/evening", true)]
    [InlineData(9, "town/jamsil/night", false)]
    public void TheMapFollowsTheTimeOfDay(int visits, string picture, bool tinted)
    {
        Launch(PreparedSaves.PastTutorial + PreparedSaves.TownVisits(visits) + Saved.Values(Owned(3, 5e7)));
        EnterOffice("OnClickJamsil");
        var map = UIMgr.Instance._jamsil;
        Assert.Equal((picture, tinted), (map.img_map.Path, map._eveningColor.IsVisible));
        string face = visits == 9 ? "face-night" : "face-day";
        Assert.All(map._buildings, button => Assert.EndsWith(face, button.Picture));
        Assert.All(map._ships, ship => Assert.Equal(visits == 9, ship.IsNight));
    }
}
