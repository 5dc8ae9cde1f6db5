/*
 * Extends the base sale with a tip: once the customer has paid and left, DrawTip decides the
 * chips, which are then shown, rung up and added to the player's wealth.
 */
using TinCan.Game.Districts.Street;
using TinCan.Game.Districts.Tapping;
using TinCan.Game.Economy.LasVegasDistrict;

namespace TinCan.Game.Districts.Stalls;

/// <summary>A Las Vegas store, where a sale may bring a tip of one or two chips.</summary>
public sealed class EL3StoreEmptyLot : ELStoreEmptyLot
{
    readonly Ring<Chip> _chips = new(Util.MAXCUSTOMER, () => new());

    public EL3StoreEmptyLot(int index) : base(DistrictStyle.LasVegas, index) => Readouts.Add(_chips.At(0, 200));

    protected override void CustomerLeave(int index)
    {
        base.CustomerLeave(index);
        int tip = DrawTip();
        if (tip == 0) return;
        _chips.Pull().GetChip(tip);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Manachip + SoundMgr.Instance.testManachip);
        DataMgr.Instance.AddChip(tip);
    }

    /// <summary>
    /// Makes up to two draws, the second only if the first brings a tip. With chances of 50% and
    /// 25%, that gives no chip in 50% of sales, one in 37.5% and two in 12.5%.
    /// </summary>
    int DrawTip() =>
        !Rng.Chance(((EL3StoreData)_storeData).TipValue) ? 0 : Rng.Chance(((EL3AlbaData)_albaData).ChipValue) ? 2 : 1;
}
