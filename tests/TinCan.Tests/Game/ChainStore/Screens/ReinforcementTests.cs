/*
 * Checks the reinforcement screen, where champions, units and trucks gain levels for experience,
 * mana or a watched ad. The shared tests look up a kind in Kinds, click their way to its buttons,
 * pay, and compare screen, memory and disk. A frame is run before the disk is read, so that the
 * save can be written. Ad outcomes hang on a random draw, which Loaded fixes, and on the stored
 * count of failures in a row, which three failures turn into a sure success.
 */
using TinCan.Game.ChainStore.Reinforcement;
using TinCan.Game.ChainStore.Team;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

public sealed class ReinforcementTests
{
    // The way from the lobby to each kind's level-up buttons, and the key of the level they raise.
    static readonly Dictionary<string, (string[] Clicks, string LevelKey)> Kinds = new()
    {
        ["champion"] = (["OpenReinforcement", "OnClickChampionInfo:6"], "CSComedianLv"),
        ["unit"] = (["OpenReinforcement", "OnClickUnitSlot", "OnClickUnitInfo:2"], "CSUnit2Lv"),
        ["truck"] = (["OpenReinforcement", "OnClickTruckSlot", "OnClickTruckInfo:3", "OnClickReinforcement"], "CSTruck3Lv"),
    };

    [Theory]
    [InlineData("champion", "OnClickReinforceWithExp")]
    [InlineData("champion", "OnClickReinforceWithMana")]
    [InlineData("unit", "OnClickReinforceWithExp")]
    [InlineData("unit", "OnClickReinforceWithMana")]
    [InlineData("truck", "OnClickReinforceWithExp")]
    [InlineData("truck", "OnClickReinforceWithMana")]
    public void ALevelBoughtWithExperienceOrManaReachesTheDiskWithItsPrice(string kind, string pay)
    {
        var (clicks, levelKey) = Kinds[kind];
        // Level 4 costs 800 experience; 50 more stay over.
        using var game = Lobby(ChainStoreSaves.Cleared(57, exp: 850) + Saved.Values((levelKey, 4), (DataMgr.ManaKey, 3)));
        game.ClickThrough(clicks);
        Assert.True(game.Sees("EXP 800"));

        game.Click(pay);
        Assert.True(game.Sees("Lv5"));
        bool withExp = pay == "OnClickReinforceWithExp";
        // Experience drops from 850 to 50 when it pays and stays at 850 when mana does.
        Assert.True(game.Sees(withExp ? "50" : "850"));

        game.Frames(1);
        // The relaunch drops what was held in memory, so the level and balances read below have
        // come back from the save.
        game.CrashAndRelaunch();
        // Fetched after the relaunch, as a reference taken before it could still show the old
        // game's data.
        var chainStore = DataMgr.Instance._chainStoreData;
        Assert.Equal(5, game.OnDisk(save => save.Game.GetInt(levelKey)));
        // A level costs 3 mana, so the prepared 3 go to 0.
        Assert.Equal((withExp ? 50 : 850, withExp ? 3 : 0), (chainStore.UsableExp, DataMgr.Instance.Mana));
    }

    /// <summary>
    /// The rows sit right at the limits: 799 is one short of the 800 that level 4 costs, and 2 mana
    /// one short of 3. The rows at level 170 have plenty of both, so the level alone can be the
    /// reason for the refusal.
    /// </summary>
    [Theory]
    [InlineData("champion", 4, 799, 5, "OnClickReinforceWithExp", "NotEnoughExp")]
    [InlineData("unit", 4, 799, 5, "OnClickReinforceWithExp", "NotEnoughExp")]
    [InlineData("truck", 4, 799, 5, "OnClickReinforceWithExp", "NotEnoughExp")]
    [InlineData("champion", 4, 5000, 2, "OnClickReinforceWithMana", "GoToShop?")]
    [InlineData("truck", 4, 5000, 2, "OnClickReinforceWithMana", "GoToShop?")]
    [InlineData("champion", 170, 99_999, 9, "OnClickReinforceWithExp", "MaxLevel")]
    [InlineData("unit", 170, 99_999, 9, "OnClickReinforceWithMana", "MaxLevel")]
    [InlineData("truck", 170, 99_999, 9, "OnClickTruckReinforceWithAds", "MaxLevel")]
    [InlineData("champion", 170, 99_999, 9, "OnClickAlbaReinforceWithAds", "MaxLevel")]
    public void ARefusedLevelUpSaysWhyAndSpendsNothing(string kind, int level, int exp, int mana, string pay, string term)
    {
        var (clicks, levelKey) = Kinds[kind];
        using var game = Lobby(ChainStoreSaves.Cleared(57, exp) + Saved.Values((levelKey, level), (DataMgr.ManaKey, mana)));
        game.ClickThrough(clicks);
        if (level == 170) Assert.True(game.Sees(" (MAX)"));

        game.Click(pay);

        Assert.True(game.Sees(Loc.Get(term)));
        // Matters for the ad rows: at the highest level the refusal must come before an ad starts.
        Assert.False(game.IsInAdBreak);
        game.Frames(1);
        Assert.Equal((level, exp, mana), game.OnDisk(save =>
            (save.Game.GetInt(levelKey), save.Game.GetInt("UsableExp"), save.Game.GetInt(DataMgr.ManaKey))));
    }

    [Theory]
    // A draw above 670 succeeds; one at or below it fails, unless three have failed in a row.
    [InlineData("champion", "OnClickAlbaReinforceWithAds", 999, 0, true)]
    [InlineData("champion", "OnClickAlbaReinforceWithAds", 0, 0, false)]
    [InlineData("unit", "OnClickUnitReinforceWithAds", 999, 0, true)]
    [InlineData("unit", "OnClickUnitReinforceWithAds", 0, 2, false)]
    [InlineData("unit", "OnClickUnitReinforceWithAds", 0, 3, true)]
    [InlineData("truck", "OnClickTruckReinforceWithAds", 999, 0, true)]
    [InlineData("truck", "OnClickTruckReinforceWithAds", 0, 0, false)]
    public void AnAdLevelUpShowsItsOutcomeAndRaisesOnlyOnSuccess(string kind, string ad, int draw, int failedBefore, bool success)
    {
        var (clicks, levelKey) = Kinds[kind];
        // Lobby gives no way to set the random source, so the game is launched here with its own
        // platform and the chain store opened by hand. Experience is 0, which leaves the ad as the
        // way to pay.
        using var game = Driver.Launched(
            (Action<SaveFile>)PreparedSaves.Late + ChainStoreSaves.Cleared(57, exp: 0)
                + Saved.Values((levelKey, 5), ("RWAFC", failedBefore)),
            configure: platform => platform with { Random = new Loaded(draw) });
        Popups.Instance.OpenChainStore();
        game.ClickThrough(clicks);

        game.Click(ad);
        game.WatchAd();

        var result = Assert.IsType<ResultReinforceWithAdsPopup>(game.Top);
        Assert.Equal(success, result.IsSuccess);
        // The step from 5 to 6 is shown on success and must be missing on failure.
        Assert.Equal(success, game.Sees("Lv5 -> Lv6"));
        game.Click("OnClickOk");
        Assert.True(game.Sees(success ? "Lv6" : "Lv5"));
        // Success sets the count back to 0, even from 3; a failure adds one, so 2 becomes 3 and
        // the next ad is sure to succeed.
        Assert.Equal(success ? 0 : failedBefore + 1, DataMgr.Instance._chainStoreData.ReinforceWithAdsCnt);
        game.Frames(1);
        Assert.Equal(success ? 6 : 5, game.OnDisk(save => save.Game.GetInt(levelKey)));
    }

    [Fact]
    public void ALeftAdBreakPaysNothingAndTheNextOneStillCan()
    {
        // Three stored failures make the next watched ad succeed whatever the draw. Had the
        // cancelled ad used up that count, the second one would be left to chance.
        using var game = Lobby(ChainStoreSaves.Cleared(57) + Saved.Values(("CSUnit1Lv", 5), ("RWAFC", 3)));
        game.ClickThrough("OpenReinforcement", "OnClickUnitSlot");

        game.Click("OnClickUnitReinforceWithAds");
        game.CancelAd();
        Assert.IsType<ChainStoreReinforcement>(game.Top);
        Assert.Equal(5, DataMgr.Instance._chainStoreData._unitData[1].Level);

        game.Click("OnClickUnitReinforceWithAds");
        game.WatchAd();
        Assert.True(game.Sees("Lv5 -> Lv6"));
    }

    [Fact]
    public void TheDoormanNeverStrikesAndTheLevelUpShowsOnTheFigure()
    {
        // 200 experience is exactly the price of the first level.
        using var game = Lobby(ChainStoreSaves.Cleared(57, exp: 200));
        game.ClickThrough("OpenReinforcement", "OnClickUnitSlot", "OnClickUnitInfo:3");
        var units = game.Find<ChainStoreReinforcement>()._unitInfo;
        Assert.True(game.Sees("Doorman Lv1"));
        Assert.True(game.Sees("6,000 -> 6,900"));
        // Counted before the purchase, because that brings the experience to 0 and could add
        // another such label.
        Assert.Equal(2, units.Descendants().OfType<Label>().Count(label => label.IsVisible && label.PlainText == "0"));

        game.Click("OnClickReinforceWithExp");
        Assert.True(units.IsLevelUpShown);
        // Each level adds 900 here: the panel moves from 6,000 -> 6,900 on to the next pair.
        Assert.True(game.Sees("6,900 -> 7,800"));
        // The level-up effect must end by itself within two seconds.
        game.Wait(2);
        Assert.False(units.IsLevelUpShown);
    }

    [Theory]
    // The speed bonus is a percentage of a float speed, which must read as a person would write it.
    [InlineData(0, "3")]
    [InlineData(10, "3.3\n(Basic 3 + Buff 0.3)")]
    [InlineData(7, "3.21\n(Basic 3 + Buff 0.21)")]
    [InlineData(23, "3.69\n(Basic 3 + Buff 0.69)")]
    public void TheTruckPanelShowsItsSpeedAndStaminaWithTheirBonuses(float speedUp, string speed)
    {
        using var game = Lobby(ChainStoreSaves.Cleared(57) + Saved.Values(("T5TruckMoveSpeedUp", speedUp), ("CSTruck5Lv", 3)));
        game.ClickThrough("OpenReinforcement", "OnClickTruckSlot", "OnClickTruckInfo:5");

        // Level 3 gives the same stamina in every row, whatever the speed bonus: 12,000 + 3,600 =
        // 15,600.
        Assert.Contains("15,600\n(Basic 12,000 + Buff 3,600)", Texts(game));
        // Texts yields whole label texts and the match is exact, so "3" has to be a full label and
        // cannot be found inside 3.3 or 12,000. A 7 % bonus gives 3 x 0.07 = 0.21 and must not
        // show float digits beyond that.
        Assert.Contains(speed, Texts(game));
        Assert.True(game.Sees(speedUp > 0 ? $"Truck speed : {speedUp}%" : "No options fitted yet."));
    }

    [Fact]
    public void TeamSelectionOpensReinforcementOnItsPicksAndIsNotRefreshedAfter()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(57, exp: 100_000) + ChainStoreSaves.Trained(10));
        game.ClickThrough("PlayStage", "OnClickAlbaSlot:7", "OnClickTruck:4");

        game.Click("OpenTruckReinforce");
        var reinforcement = game.Find<ChainStoreReinforcement>();
        // Slot 2 is the truck list, opened on truck 4 as picked in the team selection.
        Assert.Equal((2, 4), (reinforcement.SelectedSlot, reinforcement._truckInfo._truckType));
        game.Key(Key.Escape);

        game.Click("OpenChampionReinforce");
        // The same screen object is read again: reopened for the champion, it must have moved from
        // slot 2 to slot 0 and to the Rapper picked above.
        Assert.Equal((0, "Rapper"), (reinforcement.SelectedSlot, reinforcement._championInfo._currentAlba.ToString()));
        game.Click("OnClickReinforceWithExp");
        Assert.Equal(32, DataMgr.Instance._chainStoreData._albaData[TinCan.Game.Economy.FirstDistrict.eEL1_ALBA.Rapper].Level);
        game.Key(Key.Escape);

        Assert.IsType<ChainStoreAlbaSelect>(game.Top);
        // The level is 32 in the data by now, yet the team selection keeps the text it had when it
        // was left.
        Assert.True(game.Sees("Lv 31"));
        Assert.False(game.Sees("Lv 32"));
    }

    [Fact]
    public void TheScreenOpensOnTheBeggarEachTime()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(57));
        // Leaves the screen on the truck list, so a remembered slot would show when it is opened
        // again.
        game.ClickThrough("OpenReinforcement", "OnClickTruckSlot");
        game.Key(Key.Escape);

        game.Click("OpenReinforcement");
        var reinforcement = game.Find<ChainStoreReinforcement>();
        Assert.Equal(0, reinforcement.SelectedSlot);
        Assert.True(game.Sees("Beggar Lv1"));
        Assert.True(game.Sees("EXP 200"));
    }

    /// <summary>
    /// Reads the top screen alone and needs one to be open. The query is lazy: labels are read when
    /// the result is walked, not when this is called.
    /// </summary>
    static IEnumerable<string> Texts(Driver game) =>
        game.Top!.Descendants().OfType<Label>().Where(label => label.IsVisible).Select(label => label.PlainText);

    /// <summary>Every whole-number draw lands on one value.</summary>
    sealed class Loaded(int draw) : Random
    {
        /// <summary>
        /// Fixes the overload with two bounds; the others stay random. The upper bound is
        /// exclusive, hence the - 1: a draw of 999 asked for between 0 and 10 gives 9, and 0 asked
        /// for between 1 and 10 gives 1.
        /// </summary>
        public override int Next(int minValue, int maxValue) => Math.Clamp(draw, minValue, maxValue - 1);
    }
}
