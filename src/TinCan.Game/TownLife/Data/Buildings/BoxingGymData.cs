namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The boxing gym: the level of the next master to fight, and his strength.</summary>
public sealed class BoxingGymData : TownBuildingData
{
    public const int LVMAX = 20;

    const string LevelKey = "BoxingLv";
    const int MissionBoutLevel = 5;

    public int BoxingLv { get; private set; } = 1;

    public override IEnumerable<SavedValue> Values => [Required(LevelKey, BoxingLv)];

    public override void Load() => BoxingLv = LoadInt(LevelKey, 1, min: 1, max: LVMAX);

    public int GetMasterHpOfLv(bool isMission) => MasterLevel(isMission) * 1000;

    public int GetMasterPowerOfLv(bool isMission) => MasterLevel(isMission) + 4;

    /// <summary>Seconds between the master's attacks.</summary>
    public float GetMasterAttackCylceOfLv(bool isMission) => 3f - 0.1f * (MasterLevel(isMission) - 1);

    /// <summary>The share of his strength that the master says he will use.</summary>
    public int GetMasterPunchPowerPercentOfLv(bool isMission) => MasterLevel(isMission) * 5;

    public void ReceiveBoxingPlayedData(bool win)
    {
        if (win && BoxingLv < LVMAX) BoxingLv++;
        Save();
    }

    int MasterLevel(bool isMission) => isMission ? MissionBoutLevel : BoxingLv;
}
