namespace TinCan.Game.Economy.FirstDistrict;

/// <summary>A part-timer of the first district: the beggar himself, or someone he hires in town.</summary>
public sealed class EL1AlbaData(EmptyLotData district, eEL1_ALBA type)
    : ELAlbaData(district, (int)type, type.ToString(), firstUpgradeCost: 10_000 * ((int)type + 1), costGrowth: 1.02)
{
    public override int EntranceProbability => type == eEL1_ALBA.Beggar ? 100 : base.EntranceProbability;

    protected override int StartLevel => type == eEL1_ALBA.Beggar ? 1 : 0;

    public override string PlaceToGetAlba() => type switch
    {
        eEL1_ALBA.BJ => Loc.Get("CoffeeShop"),
        eEL1_ALBA.Gamer => Loc.Get("Mart"),
        eEL1_ALBA.Trainer => Loc.Get("Park"),
        eEL1_ALBA.Author => Loc.Get("ComicBookCafe"),
        eEL1_ALBA.Singer => Loc.Get("Bulgogi"),
        eEL1_ALBA.Comedian => Loc.Get("IceCream"),
        eEL1_ALBA.Rapper => Loc.Get("Ramen"),
        eEL1_ALBA.Director => Loc.Get("Bank"),
        _ => "",
    };
}
