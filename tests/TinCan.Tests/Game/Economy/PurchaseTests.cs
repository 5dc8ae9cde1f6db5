/*
 * Calls the economy's purchase methods directly, with no screens, and checks what they charge,
 * which events they raise and what they report to analytics. Launch, from the RecordTest base,
 * starts a game with the given saved values and hands back its data. Expected sums are written out
 * as their parts, so a failing charge can be traced to one purchase. The analytics names come from
 * the game's log through Events.
 */
namespace TinCan.Tests.Game.Economy;

public sealed class PurchaseTests : RecordTest
{
    [Fact]
    public void BuildingAndHiringPayRefreshAndReport()
    {
        var data = Launch(("Cash", 1e9), ("ArtifactLv2", 10));
        var lot = data.EmptyLotData;
        var heard = new List<string>();
        lot.StoreChanged += store => heard.Add($"store {store}");
        lot.AlbaChanged += alba => heard.Add($"alba {alba}");
        lot.DevelopmentBuilt += development => heard.Add($"development {development}");
        lot.GaugeUpgraded += gauge => heard.Add($"{gauge}");

        lot.GetStoreData(2).Build();
        lot.GetStoreData(2).Upgrade();
        lot.AlbaData(2).Upgrade();
        lot.AlbaData(2).Upgrade();
        lot.DevData(0).Build();
        lot.ClickGageData().Upgrade();

        // The parts follow the calls above. The store upgrade is 4,000 less the 2% of artifact
        // level 10, the first hire is free, and the second call for the same part-timer costs
        // 30,000.
        Assert.Equal(1e9 - 100_000 - 3_920 - 0 - 30_000 - 500_000 - 50_000, data.Cash);
        Assert.True(lot.GetStoreData(2).bAlba);
        Assert.Equal(["store 2", "store 2", "alba 2", "alba 2", "development 0", "ClickGage"], heard);
        // Building is reported, but the upgrades made here are not.
        Assert.Equal(["Store_Open2", "Develop_0"], Events);
    }

    [Fact]
    public void LasVegasChargesChipsRoundedDown()
    {
        var data = Launch(("Cash", 2e17), ("Chip", 1000.0), ("EL3A1VisitLv", 10), ("EL3P3TipLv", 29), ("EL2P4Lv", 19));

        data.LasVegasData.DevData(0).Build();
        Assert.Equal((1e17, 900), (data.Cash, data.Chip));
        data.LasVegasData.EL3AlbaData(0).UpgradeVisit();
        data.LasVegasData.EL3AlbaData(0).UpgradeChip();
        // The visit upgrade at level 10 costs 33.38 chips and charges 33; the first chip upgrade
        // costs 10.
        Assert.Equal(900 - 33 - 10, data.Chip);

        data.LasVegasData.GetEL3StoreData(2).UpgradeTip();
        data.JejuData.GetStoreData(3).Upgrade();
        data.JejuData.GetStoreData(3).Upgrade();
        // The tip level reaches 30 and is reported. The Jeju store goes from 19 to 20 and on to
        // 21, and just the 20 is.
        Assert.Equal(["LasVegas_Develop_0", "LasVegasStore2_tipLv_30", "JejuStore3_lv_20"], Events);
    }

    [Fact]
    public void NothingAtItsTopLevelTakesPayment()
    {
        // Three spare copies of the artifact are kept, so a try at its top level would show up as
        // a lost copy.
        var data = Launch(
            ("BeggarLv", 41), ("AutoGageLv", 59), ("ClickGageLv", 91), ("CustomerMaxLv", 71),
            ("VelquorAbilLv", 59), ("VelquorCTLv", 59),
            ("EL3P1TipLv", 90), ("EL3A1VisitLv", 40), ("EL3A1ChipLv", 100), ("ArtifactLv0", 200), ("ArtifactKeepCnt0", 3));
        // Comparing the whole saved data catches a level gained as well as a payment taken.
        var before = data.GetSavedData();
        var lot = data.EmptyLotData;

        lot.AlbaData(0).Upgrade();
        lot.AutoGageData().Upgrade();
        lot.ClickGageData().Upgrade();
        lot.CustomerMaxData().Upgrade();
        lot._skillVelquorData.AbilityLvUp();
        lot._skillVelquorData.CoolTimeLvUp();
        data.LasVegasData.GetEL3StoreData(0).UpgradeTip();
        data.LasVegasData.EL3AlbaData(0).UpgradeVisit();
        data.LasVegasData.EL3AlbaData(0).UpgradeChip();
        data._artifactData.Items[0].Reinforcement();

        Assert.Equal(before, data.GetSavedData());
        Assert.Equal(0, lot.GetMinimumCustomerUpgradeCost());
    }

    [Fact]
    public void ACoolTimeLevelShortensTheCoolDownUnderWay()
    {
        var skill = Launch().EmptyLotData._skillVelquorData;
        skill.OnSkill();
        // The cool-down started at level 1 with 350 seconds, and the level bought next takes 5 off
        // the time already running. The end is noted now because the clock may move on before the
        // data is loaded again.
        var end = Clock.Now.AddSeconds(345);
        skill.CoolTimeLvUp();

        var data = AfterCrash();
        Assert.Equal(end, data.EmptyLotData._skillVelquorData.CoolTimeExitTime, TimeSpan.FromSeconds(1));
        // A level costs its own number in mana, so going from 1 to 2 took one.
        Assert.Equal(4, data.Mana);
    }

    [Fact]
    public void RatingsOpenOnceAndRiseWithTrade()
    {
        var lot = Launch(("CoffeeMiLV", 19), ("CoffeeMiExp", 930)).EmptyLotData;
        var rating = lot.GetMichelinData(0);
        // Asking changes the answer: the first call opens the ratings but still returns false, and
        // later calls return true.
        Assert.Equal([false, true], new[] { lot.IsMichelinOpen(), lot.IsMichelinOpen() });

        rating.Get10EXP();
        Assert.Equal((19, 940, 0), (rating.Level, rating.EXP, rating.Star));
        rating.Get10EXP();
        // Level 19 needs 950, so 940 was not enough. Reaching it raises the level, sets the
        // experience back to 0 and brings a star at level 20.
        Assert.Equal((20, 0, 1), (rating.Level, rating.EXP, rating.Star));
    }

    [Fact]
    public void TheFirstCopyIsTheArtifactAndEachTrySpendsAnother()
    {
        var artifacts = Launch(("ArtifactLv0", 100), ("ArtifactKeepCnt0", 60))._artifactData.Items;
        artifacts[1].AddCnt(1);
        artifacts[1].AddCnt(1);
        // The first copy became level 1 and was not kept; the second is the spare.
        Assert.Equal((1, 1), (artifacts[1].Level, artifacts[1].KeepCnt));

        var successes = Enumerable.Range(0, 60).Count(_ => artifacts[0].Reinforcement());
        // Each try is random, so the range is wide enough for ordinary luck.
        Assert.InRange(successes, 28, 52);
        // All 60 copies are gone whether a try worked or not, while the level rose by the
        // successes alone.
        Assert.Equal((100 + successes, 0), (artifacts[0].Level, artifacts[0].KeepCnt));
    }

    /// <summary>
    /// Takes the word after the prefix in each analytics line and leaves out the login. The log is
    /// read again on each access, so the list grows with the game.
    /// </summary>
    IEnumerable<string> Events =>
        Game.Log.Where(line => line.StartsWith("Analytics: ")).Select(line => line.Split(' ')[1]).Where(name => name != "Login");
}
