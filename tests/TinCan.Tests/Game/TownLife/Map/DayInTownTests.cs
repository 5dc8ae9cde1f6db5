/*
 * Plays one whole town day by clicks: nine buildings are entered and left, the night window
 * appears, and waking with mana starts the next day. The mart comes first and carries extra checks
 * for the hire and the shopping. The save fixes the cash and mana, so both can be compared with
 * exact numbers.
 */
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Mart;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;
using TinCan.Game.TownLife.TownClock;

namespace TinCan.Tests.Game.TownLife.Map;

public sealed class DayInTownTests : IDisposable
{
    // The mart first, for its hire; the rest only to fill the day.
    static readonly eTOWNBUILDING[] Day =
    [
        eTOWNBUILDING.Mart, eTOWNBUILDING.Ramen, eTOWNBUILDING.Bulgogi, eTOWNBUILDING.Hotdog, eTOWNBUILDING.IceCream,
        eTOWNBUILDING.Pharmacy, eTOWNBUILDING.SingingRoom, eTOWNBUILDING.CoffeeShop, eTOWNBUILDING.ConvenienceStore,
    ];

    static readonly StatGain Basket = StatGains.Of(nameof(Shopping));

    /// <summary>
    /// The test framework builds a new instance for a test and disposes it afterwards, so the game
    /// is already running when the test body starts.
    /// </summary>
    readonly Driver game = Driver.Launched(PreparedSaves.PastTutorial
        + Saved.Values((DataMgr.CashKey, 50_000d), ("TteokbokkiLv", 1), ("Mana", 5)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWholeDayIsPlayedByClicksFromTheMainMenuToTheNextMorning()
    {
        var clock = DataMgr.Instance._townTimeData;
        int day = clock.TownDay;
        float savingPower = DataMgr.Instance._statData.GetValue(Basket.Stats[0]);

        game.Click("OpenTown");
        foreach (var (i, building) in Day.Index())
        {
            game.ClickThrough($"OnClickBuilding:{building}", "OnClickYes");
            // A conversation opens on some visits and not on others; left open, it would cover the
            // building's buttons.
            if (game.Top is Conversation) game.Click("OnClickSkip");
            if (building == eTOWNBUILDING.Mart)
            {
                // The notice about the new hire comes up on entering and has to be answered before
                // the fruit can be clicked.
                Assert.True(game.Sees(Loc.Get("EmployGamer")));
                game.Click("OnClickOk");
                game.ClickThrough("OnClickFruit", "OnClickRemovePopup");
                Assert.IsType<StatPopup>(game.Top);
                game.Click("OnClickOk");
                // The fruit costs 1,000 of the 50,000 in the save.
                Assert.Equal(49_000, DataMgr.Instance.Cash);
            }
            Assert.Equal(i + 1, clock._visitedCount);
            game.Click("OnClickBack");
        }

        Assert.True(DataMgr.Instance.EmptyLotData.GetStoreData((int)eEL1_ALBA.Gamer).bAlba);
        Assert.True(DataMgr.Instance._statData.GetValue(Basket.Stats[0]) > savingPower);
        // Leaving the ninth building brings the night by itself, with no further click.
        Assert.IsType<NightWindow>(game.Top);
        game.Click("OnClickWakeUpWithMana");
        Assert.Null(game.Top);
        // Waking takes one of the 5 mana and clears the nine visits, so the mart, visited
        // yesterday, asks again below.
        Assert.Equal((day + 1, 0, 4), (clock.TownDay, clock._visitedCount, DataMgr.Instance.Mana));
        game.Click("OpenTown");
        game.Click($"OnClickBuilding:{eTOWNBUILDING.Mart}");
        Assert.IsType<BuildingEnterPopup>(game.Top);
    }
}
