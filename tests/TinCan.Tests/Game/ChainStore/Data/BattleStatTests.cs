/*
 * Checks the battle figures of champions, units, trucks and enemies. The first three are computed
 * from values that Launch stores before the game starts, so each test reads the figures from the
 * chain-store data of that launch; enemy figures come straight from the stage or district.
 */
using TinCan.Game.ChainStore.Data;
using TinCan.Game.Economy.FirstDistrict;

namespace TinCan.Tests.Game.ChainStore.Data;

public sealed class BattleStatTests : RecordTest
{
    /// <summary>
    /// Attack grows by a fixed amount a level: the beggar gains 15, so level 170 gives 150 + 169 *
    /// 15 = 2685.
    /// </summary>
    [Theory]
    [InlineData(eEL1_ALBA.Beggar, 1, 150, 165, 2.7f)]
    [InlineData(eEL1_ALBA.Beggar, 170, 2685, 2700, 2.7f)]
    [InlineData(eEL1_ALBA.Gamer, 170, 1074, 1080, 2.7f)]
    [InlineData(eEL1_ALBA.Rapper, 170, 10_740, 10_800, 4.5f)]
    public void ChampionsGrowAndUseTheTrucksOptions(eEL1_ALBA alba, int level, int atk, int nextAtk, float delay)
    {
        var champion =
            Launch(($"CS{alba}Lv", level), ("UsingTruck", 2), ("T2AlbaAtkSpeedUp", 10f))._chainStoreData._albaData[alba];

        Assert.Equal((atk, nextAtk, level + 20), (champion.Atk, champion.NextLvAtk, champion.CriticalHit));
        Assert.Equal(delay, champion.AtkSpeed, 1e-6f);
    }

    /// <summary>
    /// BuffHp is the option's share alone and is not part of Hp: 9% of 1100 is 99.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1100, 99, 220)]
    [InlineData(2, 170, 17_900, 1611, 3580)]
    [InlineData(3, 2, 6900, 621, 0)]
    [InlineData(4, 170, 89_500, 8055, 5370)]
    public void UnitsGrowAndUseTheTrucksOptions(int number, int level, int hp, int buffHp, int atk)
    {
        var unit = Launch(($"CSUnit{number}Lv", level), ("T1UnitMaxHpUp", 9f))._chainStoreData._unitData[number];
        Assert.Equal((hp, buffHp, atk), (unit.Hp, unit.BuffHp, unit.Atk));
    }

    [Fact]
    public void AttachedOptionsReplaceTheOldOnesAndAddToTheBuiltIn()
    {
        var truck = Launch(("T5CriRateUp", 4f))._chainStoreData._truckData[5];
        truck.SetTruckOption(new Dictionary<eTRUCKOPTION, float> { [eTRUCKOPTION.TruckMaxHpUp] = 9 });

        // Nothing is saved explicitly before the crash, so attaching the options must have stored
        // them.
        truck = AfterCrash()._chainStoreData._truckData[5];
        Assert.Equal([eTRUCKOPTION.TruckMaxHpUp], truck.Option().Keys);
        // The buff is 39% of 10,000: the 9 attached and 30 built in.
        Assert.Equal((10_000, 3900), (truck.Hp, truck.BuffHp));
    }

    /// <summary>
    /// Exactly a tenth counts as nothing, which leaves the built-in 10 and a record of 0; a quarter
    /// is added in full.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 10, "0")]
    [InlineData(0.25f, 10.25f, "0.25")]
    [InlineData(4f, 14, "4")]
    public void OnlyAStoredOptionAboveATenthIsAttached(float stored, float total, string record)
    {
        var chain = Launch(("T3CriRateUp", stored))._chainStoreData;

        Assert.Equal(total, chain._truckData[3].GetOptionValue(eTRUCKOPTION.CriRateUp));
        Assert.Contains("&CSTruck3Lv_1&T3AccelateEnergy_0&", chain.GetSavedData());
        Assert.Contains($"&T3CriRateUp_{record}&T3GetExpUp_0&", chain.GetSavedData());
    }

    [Theory]
    [InlineData(eCITIZEN.Bloger, 7, 7)]
    [InlineData(eCITIZEN.Chef, 12, 10)]
    [InlineData(eCITIZEN.Rugby, 30, 25)]
    [InlineData(eCITIZEN.Boss, 150, 20)]
    [InlineData(eCITIZEN.Dinosaur, 50, 70)]
    public void EnemyStatsLoseNothingToRoundingOnAnyStage(eCITIZEN kind, int hpTenths, int atkTenths)
    {
        // Multiplies in whole tenths before dividing, as 1100 * 7 / 10 = 770. A factor of 0.7 in
        // floating point could land just below and be cut to 769.
        foreach (var stage in Enumerable.Range(0, ChainStoreData.MAXSEOULSTAGE).Select(StagePair.FromIndex))
        {
            Assert.Equal((1000 * stage.District + 100 * stage.Stage) * hpTenths / 10, CSCitizenInfo.GetCitizenHP(stage, kind));
            Assert.Equal((250 * stage.District + 25 * stage.Stage) * atkTenths / 10, CSCitizenInfo.GetCitizenAtk(stage, kind));
        }
    }

    /// <summary>
    /// The strongest kind rises until it reaches 10; from district 20 on the weakest kinds drop out
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(19, 1, 10)]
    [InlineData(20, 2, 10)]
    [InlineData(25, 4, 10)]
    public void LaterDistrictsSendStrongerKinds(int district, int min, int max) =>
        Assert.Equal((min, max), CSCitizenInfo.GetAppearableToEnemyType(district));
}
