using TinCan.Game.Districts.Street;
using TinCan.Game.Districts.Visitors;

namespace TinCan.Game.Districts.Skills;

/// <summary>A district's skills. It lies in the street and shows them at work; the bottom panel carries their buttons.</summary>
public sealed class SkillsEmptyLot : Node
{
    public readonly SkillVelquor _skillVelquor;

    readonly EmptyLot lot;

    public SkillsEmptyLot(EmptyLot lot)
    {
        this.lot = lot;
        All =
        [
            new SkillAdBalloon(lot),
            new SkillLeaflet(lot),
            new SkillAutoTouch(lot),
            new SkillBargainSale(lot),
            new SkillGoldBooster(lot),
        ];
        _skillVelquor = new(lot);
        this.Holding(All.Select(skill => skill._effect));
    }

    /// <summary>The skills that have a button, in the order of their row.</summary>
    public IReadOnlyList<SkillOfEL> All { get; }

    /// <summary>Starts the rich visitor's rounds once the second store is open.</summary>
    public void InfoSetting()
    {
        if (lot.Data.GetStoreOpened(1)) _skillVelquor.Init(DataMgr.Instance.EmptyLotData._skillVelquorData);
    }
}
