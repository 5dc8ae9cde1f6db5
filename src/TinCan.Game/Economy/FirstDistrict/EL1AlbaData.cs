using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Economy.FirstDistrict;

/// <summary>A part-timer of the first district: the beggar himself, or someone he hires in town.</summary>
public sealed class EL1AlbaData(EmptyLotData district, eEL1_ALBA type)
    : ELAlbaData(district, (int)type, type.ToString(), firstUpgradeCost: 10_000 * ((int)type + 1), costGrowth: 1.02)
{
    static readonly eTOWNBUILDING[] HiringPlaces =
    [
        eTOWNBUILDING.CoffeeShop, eTOWNBUILDING.CoffeeShop, eTOWNBUILDING.Mart, eTOWNBUILDING.Park, eTOWNBUILDING.ComicBookCafe,
        eTOWNBUILDING.Bulgogi, eTOWNBUILDING.IceCream, eTOWNBUILDING.Ramen, eTOWNBUILDING.Bank,
    ];

    public eTOWNBUILDING HiringPlace => HiringPlaces[AlbaType];

    /// <summary>The town building where a part-timer is hired.</summary>
    public static eTOWNBUILDING HiringPlaceOf(eEL1_ALBA type) => HiringPlaces[(int)type];

    public override int EntranceProbability => type == eEL1_ALBA.Beggar ? 100 : base.EntranceProbability;

    protected override int StartLevel => type == eEL1_ALBA.Beggar ? 1 : 0;

    public override string PlaceToGetAlba() => type == eEL1_ALBA.Beggar ? "" : Loc.Get($"{HiringPlace}");
}
