namespace TinCan.Game.Economy.Artifacts;

/// <summary>The seven artifacts, each a percentage bonus on one part of the economy.</summary>
public sealed class ArtifactData : BaseData
{
    readonly ArtifactItemData[] _artifacts =
    [
        new(eARTIFACT.Artifact01_SalePriceBuff, effectPerLevel: 3),
        new(eARTIFACT.Artifact02_GPCBuff, effectPerLevel: 3),
        new(eARTIFACT.Artifact03_SalePriceCostDecrease, effectPerLevel: 0.2),
        new(eARTIFACT.Artifact04_BeggarPowerCostDecrease, effectPerLevel: 0.2),
        new(eARTIFACT.Artifact05_CustomerMoveSpeedBuff, effectPerLevel: 0.3),
        new(eARTIFACT.Artifact06_NonPlayCashBuff, effectPerLevel: 5),
        new(eARTIFACT.Artifact07_NonconnectRewardBuff, effectPerLevel: 5),
    ];

    public IReadOnlyList<ArtifactItemData> Items => _artifacts;

    public override IEnumerable<SavedValue> Values => _artifacts.SelectMany(artifact => artifact.Values);

    /// <summary>The present effect of one of the player's artifacts, in percent.</summary>
    public static double EffectOf(eARTIFACT type) => DataMgr.Instance._artifactData.GetArtifactItem(type).GetEffect(0);

    /// <summary>A cost less the present effect of one of the player's artifacts.</summary>
    public static double Discount(double cost, eARTIFACT type) => cost * (EffectOf(type) * -0.01 + 1);

    public override void Load()
    {
        foreach (var artifact in _artifacts)
            artifact.Load();
    }

    public ArtifactItemData GetArtifactItem(eARTIFACT type) => _artifacts[(int)type];
}
