using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Skills;

/// <summary>Makes every store sell at twice its price, which each of them shows on its plate.</summary>
public sealed class SkillBargainSale : SkillSwitch
{
    const int PriceFactor = 2;

    readonly EmptyLot lot;

    public SkillBargainSale(EmptyLot lot) : base("BargainSale", SkillPictures.BargainSale)
    {
        this.lot = lot;
        Add(new Label(TextStyle.Gauge with { Size = 15 }, $"x{PriceFactor}").At(-16, 22));
    }

    protected override void Apply(bool on) => lot.GetStoresEL().OnBargainSaleSkill(on ? PriceFactor : 1);
}
