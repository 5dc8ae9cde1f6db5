namespace TinCan.Game.ChainStore.Data;

/// <summary>A stage of the campaign: its district and its place within that district, both from 1.</summary>
public readonly record struct StagePair(int District, int Stage)
{
    public const int StagesPerDistrict = 10;

    public bool IsBossStage => Stage == StagesPerDistrict;

    /// <summary>The number of stages that come before this one.</summary>
    public int Index => (District - 1) * StagesPerDistrict + Stage - 1;

    public static StagePair FromIndex(int index) => new(index / StagesPerDistrict + 1, index % StagesPerDistrict + 1);
}
