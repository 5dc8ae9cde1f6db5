/*
 * Pins the economy's formulas to numbers, mostly as a table of cases. A case names one saved
 * value, a formula to read and the result it should give in an otherwise new game. Check launches
 * one game and then, for each case, empties the store, saves the value, loads a fresh DataMgr and
 * compares. The readers go through the static properties at the top, which look up the current
 * DataMgr when the case runs. The last two tests launch whole saves instead, because they need
 * several values together.
 */
using TinCan.Game.Economy;
using TinCan.Game.Economy.Artifacts;
using TinCan.Game.Economy.Gauges;
using TinCan.Game.Economy.Skills;

namespace TinCan.Tests.Game.Economy;

public sealed class FormulaTests
{
    /// <summary>
    /// Looked up on each access, as are the three below, because Check replaces the DataMgr for
    /// each case. A stored reference would go on reading the data of an earlier one.
    /// </summary>
    static DataMgr Data => DataMgr.Instance;

    static EmptyLotData Lot => Data.EmptyLotData;

    static BeggarPowerData Beggar => Data._beggarPowerData;

    static SkillData Visitor => Data.EmptyLotData._skillVelquorData;

    /// <summary>
    /// A store's price grows by 5% a level from 1,000 at level 1, and level 0 shows that same
    /// price. One level above 3 is 1,000 times 1.05 cubed, or 1,157.625. At the largest int the
    /// price runs to infinity instead of wrapping or throwing. The sale time falls by 0.1 a level,
    /// from 4 at level 11 to 1 at level 41, where no further upgrade is on offer and the cheapest
    /// cost is 0.
    /// </summary>
    [Fact]
    public void FirstDistrict() => Check(
        new("CoffeeLv", 0, () => Lot.GetStoreData(0).SalePrice, 1_000),
        new("CoffeeLv", 1, () => Lot.GetStoreData(0).UpgradeCost, 1_000),
        new("CoffeeLv", 2, () => Lot.GetStoreData(0).UpgradeCost, 1_072),
        new("CoffeeLv", 2, () => Lot.GetStoreData(0).SalePrice, 1_050),
        new("CoffeeLv", 3, () => Lot.GetStoreData(0).GetLvUpSalePrice(1), 1_157.625),
        new("HotdogLv", 50, () => Lot.GetStoreData(8).UpgradeCost, 250_284_004_767),
        new("CoffeeLv", int.MaxValue, () => Lot.GetStoreData(0).SalePrice, double.PositiveInfinity),
        new("BeggarLv", 0, () => Lot.AlbaData(0).UpgradeCost, 10_000),
        new("BeggarLv", 2, () => Lot.AlbaData(0).UpgradeCost, 12_023),
        new("BeggarLv", 11, () => Lot.AlbaData(0).SaleTime, 4),
        new("BeggarLv", 41, () => Lot.AlbaData(0).SaleTime, 1),
        new("BeggarLv", 7, () => Lot.AlbaData(0).EntranceProbability, 100),
        new("BeggarLv", 41, () => Lot.GetMinimumAlbaUpgradeCost(), 0),
        new("BJLv", 1, () => Lot.AlbaData(1).EntranceProbability, 50),
        new("GamerLv", 1, () => Lot.AlbaData(2).UpgradeCost, 30_000));

    /// <summary>
    /// The click gauge gains 0.1 a level: 2 at level 11 and 10 at level 91. A level far past the
    /// top still gives a capacity of 100, so the effect is capped. A tolerance marks costs that are
    /// written here with fewer digits than the formula yields.
    /// </summary>
    [Fact]
    public void Gauges() => Check(
        new("AutoGageLv", 1, () => Lot.AutoGageData().Effect, 2),
        new("AutoGageLv", 2, () => Lot.AutoGageData().UpgradeCost, 58_810.457, Within: 0.001),
        new("ClickGageLv", 11, () => Lot.ClickGageData().Effect, 2),
        new("ClickGageLv", 91, () => Lot.ClickGageData().Effect, 10),
        new("ClickGageLv", 2, () => Lot.ClickGageData().UpgradeCost, 55_713.41, Within: 0.01),
        new("CustomerMaxLv", 1, () => Lot.CustomerMaxData().GetLvUpUpgradeCost(1), 56_932.16, Within: 0.01),
        new("CustomerMaxLv", 9999, () => Lot.CustomerMaxData().Effect, 100),
        new("EL2AutoGage", 2, () => Data.JejuData.AutoGageData().UpgradeCost, 364_663_644, Within: 1),
        new("EL2ClickGage", 2, () => Data.JejuData.ClickGageData().UpgradeCost, 340_582_668, Within: 1),
        new("EL3CustomerMax", 2, () => Data.LasVegasData.CustomerMaxData().UpgradeCost, 3.989681480e15, Within: 1e7));

    /// <summary>
    /// Jeju's prices rise by a fixed fifth of the base, unlike the compound growth of the first
    /// district: 1.2e6 at level 2 and 2.8e6 at level 10. The digits in 1.1000000014901162e12 come
    /// from a step of 0.1 in single precision, so replacing it by a double would break the case.
    /// Entrance chances rise one point a level, from 49 at level 0 to 90 at level 41. A zero
    /// minimum level makes the cheapest store cost the price of building one.
    /// </summary>
    [Fact]
    public void JejuAndLasVegas() => Check(
        new("EL2P1Lv", 0, () => Data.JejuData.GetMinimumStoreUpgradeCost(), 1e10),
        new("EL2P1Lv", 1, () => Data.JejuData.GetStoreData(0).UpgradeCost, 1e8),
        new("EL2P1Lv", 2, () => Data.JejuData.GetStoreData(0).UpgradeCost, 2.2927e8, Within: 1e4),
        new("EL2P1Lv", 2, () => Data.JejuData.GetStoreData(0).SalePrice, 1.2e6),
        new("EL2P1Lv", 10, () => Data.JejuData.GetAllProductPrice(), 2.8e6),
        new("FashionLv", 0, () => Data.JejuData.AlbaData(0).EntranceProbability, 49),
        new("FashionLv", 40, () => Data.JejuData.AlbaData(0).GetLvUpSaleTime(1), 1),
        new("FashionLv", 1, () => Data.JejuData.AlbaData(0).UpgradeCost, 1e8),
        new("FashionLv", 2, () => Data.JejuData.AlbaData(0).UpgradeCost, 120_226_443),
        new("FashionLv", 41, () => Data.JejuData.AlbaData(0).EntranceProbability, 90),
        new("EL3P1Lv", 2, () => Data.LasVegasData.GetStoreData(0).SalePrice, 1.1000000014901162e12),
        new("EL3P1Lv", 1, () => Data.LasVegasData.GetEL3StoreData(0).SalePriceUp, 1.1000000014901162e12),
        new("EL3P1TipLv", 50, () => Data.LasVegasData.GetEL3StoreData(0).UpgradeTipCost, 275.42, Within: 0.005),
        new("EL3P1TipLv", 90, () => Data.LasVegasData.GetEL3StoreData(0).TipValue, 100),
        new("EL3A1VisitLv", 20, () => Data.LasVegasData.EL3AlbaData(0).UpgradeVisitCost, 209.44, Within: 0.005),
        new("EL3A1VisitLv", 40, () => Data.LasVegasData.AlbaData(0).EntranceProbability, 90),
        new("EL3A1ChipLv", 99, () => Data.LasVegasData.EL3AlbaData(0).UpgradeChipCost, 7.0519e5, Within: 5),
        new("EL3DEV1Built", true, () => Data.LasVegasData.GetMinimumDevelopmentBuildCost2(), 300));

    /// <summary>Visits grow dearer faster than chips and tips, which share one curve.</summary>
    [Fact]
    public void ChipPrices() => Check(
    [
        .. new[] { (0, 10), (1, 11.04), (10, 33.38), (20, 209.44), (39, 1.4629e5) }.Select(row =>
            new Case("EL3A1VisitLv", row.Item1, () => Data.LasVegasData.EL3AlbaData(0).UpgradeVisitCost, row.Item2,
                Within: Math.Max(0.005, row.Item2 * 5e-5))),
        .. new[] { (0, 10), (1, 10.42), (10, 15.68), (20, 26.84), (39, 101.21), (89, 7.8117e4) }.SelectMany(row =>
            new Case[]
            {
                new("EL3A1ChipLv", row.Item1, () => Data.LasVegasData.EL3AlbaData(0).UpgradeChipCost, row.Item2,
                    Within: Math.Max(0.005, row.Item2 * 5e-5)),
                new("EL3P1TipLv", row.Item1, () => Data.LasVegasData.GetEL3StoreData(0).UpgradeTipCost,
                    row.Item2, Within: Math.Max(0.005, row.Item2 * 5e-5)),
            }),
    ]);

    /// <summary>
    /// The click buff depends on thresholds as well as levels: 199 gives 50 and 200 gives 100. An
    /// artifact at level 100 takes a fifth off the upgrade, so 101.05 becomes 80.84.
    /// </summary>
    [Fact]
    public void BeggarPower() => Check(
        new("BegPowerLv", 1, () => Beggar.GoldPerClick, 2.032),
        new("BegPowerLv", 1, () => Beggar.UpgradeCost, 101.05),
        new("BegPowerLv", 1, () => Beggar.GetGPCXGold(2000), 12_000),
        new("BegPowerLv", 199, () => Beggar.GetClickTotalBuffed, 50),
        new("BegPowerLv", 200, () => Beggar.GetClickTotalBuffed, 100),
        new("IsBegChampion", true, () => Beggar.GetGPCXGold(1), 66),
        new("SeoulStage", 20, () => Beggar.GetClickTotalBuffed, 100),
        new("ArtifactLv1", 2, () => Beggar.GetClickTotalBuffed, 6),
        new("ArtifactLv3", 100, () => Beggar.UpgradeCostWithBuff, 80.84, Within: 1e-9));

    /// <summary>
    /// The experience needed grows by a step that doubles every 20 levels: 50, then 100, 200, 400
    /// and 800. Level 39 needs 1,000 plus 19 times 100, which is 2,900. It stops at 31,000, even
    /// for level 500. Pattern 25 is accepted while 26 falls back to 0. The visitor's cool-down
    /// loses 5 seconds a level, from 350 at level 1 to 65 at level 58, and his ability gains 50.
    /// </summary>
    [Fact]
    public void RatingsSkillAndArtifacts() => Check(
    [
        .. new[]
        {
            (1, 50), (19, 950), (20, 1_000), (39, 2_900), (59, 6_800), (60, 7_000), (79, 14_600), (99, 30_200), (500, 31_000),
        }.Select(row => new Case("CoffeeMiLV", row.Item1, () => Data.EmptyLotData.GetMichelinData(0).RequiredEXP, row.Item2)),
        new("CoffeeMiPat", 25, () => Data.EmptyLotData.GetMichelinData(0).UsingPattern, 25),
        new("CoffeeMiPat", 26, () => Data.EmptyLotData.GetMichelinData(0).UsingPattern, 0),
        new("VelquorCTLv", 1, () => Visitor.CoolTime, 350),
        new("VelquorCTLv", 58, () => Visitor.CoolTime, 65),
        new("VelquorAbilLv", 1, () => Visitor.GetLvUpAbility(1), 1_050),
        new("VelquorAbilLv", 59, () => Visitor.Ability, 3_900),
        new("ArtifactLv0", 200, () => Data.JejuData.GetTotalStoreProductBuff(), 600),
        new("IsDevChampion", true, () => Data.LasVegasData.GetTotalStoreProductBuff(), 100),
        new("ArtifactLv0", 199, () => Data._artifactData.Items[0].ReinforceProbability, 41.5),
        new("ArtifactLv2", 200, () => Lot.GetStoreData(0).UpgradeCostWithBuff / Lot.GetStoreData(0).UpgradeCost, 0.6,
            Within: 1e-9),
        new("ArtifactLv4", 200, () => ArtifactData.EffectOf(eARTIFACT.Artifact05_CustomerMoveSpeedBuff), 60),
    ]);

    [Theory]
    [InlineData(eELTYPE.EmptyLot, 1_530)]
    [InlineData(eELTYPE.Jeju, 2_100)]
    [InlineData(eELTYPE.LasVegas, 1_710)]
    public void ACompleteDistrictHasEveryBuff(eELTYPE type, double buff)
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        var district = Data.ELData(type);

        // A cheapest build cost of 0 means that nothing is left to build.
        Assert.Equal((buff, 0), (district.GetDevelopmentsAdditionalEffect(), district.GetMinimumDevelopmentBuildCost()));
        Assert.True(district.GetAllStoreOpend() && district.GetAllEmployAlba());
    }

    /// <summary>
    /// The gauges' mark offers the auto gauge's next cost even at its top level, until the click gauge is at its top too.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, eCUSTOMERUPGRADE.AutoGage)]
    [InlineData(30, 1, 5, eCUSTOMERUPGRADE.ClickGage)]
    [InlineData(30, 40, 5, eCUSTOMERUPGRADE.CustomerMAX)]
    [InlineData(59, 90, 71, eCUSTOMERUPGRADE.AutoGage)]
    [InlineData(59, 91, 10, eCUSTOMERUPGRADE.CustomerMAX)]
    [InlineData(59, 91, 71, null)]
    public void TheCheapestGaugeUpgrade(int auto, int click, int capacity, eCUSTOMERUPGRADE? cheapest)
    {
        using var game = Driver.Launched(Saved.Values(("AutoGageLv", auto), ("ClickGageLv", click), ("CustomerMaxLv", capacity)));

        // The expected cost is read from the named gauge itself, so the rows fix which gauge is
        // chosen and not its price. With 59, 90 and 71 the auto gauge is at its top but the click
        // gauge is one level short, so the auto gauge is still named. No gauge means a cost of 0.
        Assert.Equal(cheapest is { } gauge ? Lot.GetGauge(gauge).UpgradeCost : 0, Lot.GetMinimumCustomerUpgradeCost());
    }

    /// <summary>
    /// Runs the cases one after another inside a single launched game; Assert.All gathers the
    /// failures, so one wrong row does not hide the rest.
    /// </summary>
    static void Check(params Case[] cases)
    {
        using var game = Driver.Launched();
        Assert.All(cases, row =>
        {
            // Clears what the case before saved, or its level would leak into this one.
            Stores.Game.DeleteAll();
            new SavedValue(row.Key, row.Stored).Save();
            // The value has to be in the store before this DataMgr loads, because levels are taken
            // from there.
            var data = new DataMgr();
            data.Init();
            data.Load();
            // With the default tolerance of 0 the range has one value, so the result has to match
            // exactly.
            Assert.InRange(row.Read(), row.Expected - row.Within, row.Expected + row.Within);
        });
    }

    /// <summary>What a formula gives in a new game with one saved value.</summary>
    sealed record Case(string Key, object Stored, Func<double> Read, double Expected, double Within = 0);
}
