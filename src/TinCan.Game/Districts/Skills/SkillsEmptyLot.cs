using TinCan.Game.Districts.Street;
using TinCan.Game.Districts.Visitors;

namespace TinCan.Game.Districts.Skills;

/// <summary>A district's skills. It lies in the street and shows them at work; the bottom panel carries their buttons.</summary>
public sealed class SkillsEmptyLot : Node
{
    public readonly SkillAdBalloon _adBalloon;
    public readonly SkillLeaflet _leaflet;
    public readonly SkillAutoTouch _autoTouch;
    public readonly SkillBargainSale _bargainSale;
    public readonly SkillGoldBooster _goldBooster;
    public readonly SkillVelquor _skillVelquor;

    readonly EmptyLot lot;

    public SkillsEmptyLot(EmptyLot lot)
    {
        this.lot = lot;
        All = [_adBalloon = new(lot), _leaflet = new(lot), _autoTouch = new(lot), _bargainSale = new(lot), _goldBooster = new(lot)];
        _skillVelquor = new(lot);
        this.Holding(All.Select(skill => skill._effect));
    }

    /// <summary>The skills that have a button, in the order of their row.</summary>
    public IReadOnlyList<SkillOfEL> All { get; }

    /// <summary>Follows the stores that are open: the rich visitor comes from the second on.</summary>
    public void InfoSetting()
    {
        _bargainSale.HangTags();
        if (lot.Data.GetStoreOpened(1)) _skillVelquor.Init(DataMgr.Instance.EmptyLotData._skillVelquorData);
    }
}
