namespace TinCan.Game.Economy;

/// <summary>The beggar's power, which sets what a tap earns and what every activity pays for its score.</summary>
public sealed class BeggarPowerData : BaseData
{
    public const int LevelsPerBonus = 100;

    /// <summary>Percent for each full <see cref="LevelsPerBonus"/> levels.</summary>
    public const double LEVEL_BONUS_BUFF = 50;

    const string LevelKey = "BegPowerLv";

    /// <summary>A level was bought: reload the tap area's gold per tap and the bottom panel's "BeggarPower" mark.</summary>
    public event Action? Upgraded;

    public int Level { get; private set; }

    /// <summary>Cash per tap before buffs.</summary>
    public double GoldPerClick => Math.Pow(1.032, Level) + Level;

    public double BuffOfLevelBonus => LEVEL_BONUS_BUFF * (Level / LevelsPerBonus);

    /// <summary>The buffs of beaten bosses, the champion's trophy, the level and the artifact together, in percent.</summary>
    public double GetClickTotalBuffed => DataMgr.Instance._chainStoreData.GetBossClearBuff
        + DataMgr.Instance._trophyData.GetBegChampionBuff()
        + BuffOfLevelBonus
        + ArtifactData.EffectOf(eARTIFACT.Artifact02_GPCBuff);

    public double GoldPerClickBuffed => GoldPerClick * (GetClickTotalBuffed * 0.01 + 1);

    public double UpgradeCost => Math.Pow(1.05, Level) + 100.0 * Level;

    public double UpgradeCostWithBuff => ArtifactData.Discount(UpgradeCost, eARTIFACT.Artifact04_BeggarPowerCostDecrease);

    public override IEnumerable<SavedValue> Values => [Required(LevelKey, Level)];

    public override void Load() => Level = Math.Max(1, LoadInt(LevelKey, 1));

    /// <summary>Turns an activity's score into cash.</summary>
    public double GetGPCXGold(double gold) => Math.Truncate(GoldPerClickBuffed) * gold * 3;

    /// <summary>Buys a level, without checking the balance and without saving.</summary>
    public void Upgrade()
    {
        DataMgr.Instance.SubtractCash(UpgradeCostWithBuff);
        Level++;
        Upgraded?.Invoke();
    }
}
