using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.RealEstate;

/// <summary>A mission of each kind, from the tap on its property in the office to the property bought, by input alone.</summary>
public sealed class MissionToPurchaseTests : EstateTest
{
    const double StartingCash = 3e9;

    static int Step(int number) => DataMgr.Instance._missionData.GetMissionStep($"PPY{number}");

    [Theory]
    [InlineData(16)] // five comics read at the comic cafe, four of them before the mission was taken on
    [InlineData(14)] // a billion left at the bank, which stays there
    [InlineData(9)] // the fortune teller sends the player on to the police office, where the studio's owner is found
    public void AMissionTakenOnInTheOfficeAndClearedAtItsBuildingLetsThePropertyBeBoughtThere(int number)
    {
        // Three properties of each earlier page were bought once, so that the page of this one is open.
        Launch(StartingCash, [.. new[] { 1, 2, 3, 6, 7, 8, 11, 12, 13 }.Select(n => ($"PPY{n}NP", (object)true)), ("PPY16-M-Cnt", 4)]);
        double price = PriceOf(number);
        string tab = $"OnClickSalesOfferTab:{(number - 1) / 5}";

        EnterOffice("OnClickPurchaseSalesOffer", tab, $"OnClickPurchase:PPY{number}");
        SkipAnyTalk();
        Assert.IsType<PropertyMissionPopup>(Game.Top);
        Assert.Equal((1, StartingCash), (Step(number), Cash));

        Game.Click("OnClickGoToMissionPlace");
        ClearAt(number);
        Assert.True(DataMgr.Instance._missionData.IsMissionClear($"PPY{number}"));
        Assert.True(Cash >= price);

        Game.ClickThrough("OnClickBack", $"OnClickBuilding:{eTOWNBUILDING.RealEstate}", "OnClickYes");
        SkipAnyTalk();
        BuyInTheOffice(number, tab, price);
        Assert.False(Game.CanClick($"OnClickPurchase:PPY{number}"));
    }

    // From the town map, to which the mission popup's way there leads, through the work that clears the mission.
    void ClearAt(int number)
    {
        switch (number)
        {
            case 16:
                Enter(eTOWNBUILDING.ComicBookCafe);
                Game.Click("OnClickShowCartoon0");
                Game.Key(Key.Escape);
                ClearPopupSays("MissionComplete");
                // The reading's stats follow the news.
                Assert.IsType<StatPopup>(Game.Top);
                Game.Click("OnClickOk");
                break;
            case 14:
                Enter(eTOWNBUILDING.Bank);
                Game.Click("MissionClear14");
                ClearPopupSays("MissionComplete");
                Assert.Equal((2e9, 1e9), (Cash, DataMgr.Instance._townData._bankData.Deposit));
                break;
            case 9:
                Enter(eTOWNBUILDING.Fortune);
                Game.Click("OnClickMission1");
                SkipAnyTalk();
                ClearPopupSays("OnMission");
                Assert.Equal(2, Step(9));
                Game.Click("OnClickBack");
                Enter(eTOWNBUILDING.PoliceOffice);
                Game.Click("OnClickMission1");
                SkipAnyTalk();
                ClearPopupSays("MissionComplete");
                break;
        }
    }

    void Enter(eTOWNBUILDING place)
    {
        Game.ClickThrough($"OnClickBuilding:{place}", "OnClickYes");
        SkipAnyTalk();
    }

    void ClearPopupSays(string title)
    {
        Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.True(Game.Sees(Loc.Get(title)));
        Game.Click("OnClickOk");
    }
}
