using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Skills;

/// <summary>Makes every store sell at twice its price, and hangs a tag on each.</summary>
public sealed class SkillBargainSale : SkillSwitch
{
    const int PriceFactor = 2;

    static readonly Vector2 AwningCorner = new(48, 94);
    static readonly Clip Dangle = new Clip("dangle", 2.2f, Loops: true).Swing(Clip.Self, -9, 9);

    readonly EmptyLot lot;

    public SkillBargainSale(EmptyLot lot) : base("BargainSale", SkillPictures.BargainSale, new Node())
    {
        this.lot = lot;
        Add(new Label(TextStyle.Gauge, $"x{PriceFactor}").At(-16, 24));
        for (int i = 0; i < EmptyLotData.StoreCount; i++)
        {
            var tag = new Image(SkillPictures.StreetSaleTag, 38).Pivoted(Pivots.Top).With(new Animator(Dangle));
            _effect.Add(tag.At(StreetLayout.StallFeet(i) + AwningCorner));
        }
    }

    /// <summary>Leaves tags on the open stores only.</summary>
    public void HangTags()
    {
        foreach (var (i, tag) in _effect.Children.Index()) tag.Active = lot.Data.GetStoreOpened(i);
    }

    protected override void Apply(bool on) => lot.GetStoresEL().OnBargainSaleSkill(on ? PriceFactor : 1);
}
