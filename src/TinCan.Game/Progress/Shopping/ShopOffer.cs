namespace TinCan.Game.Progress.Shopping;

/// <summary>Goods on a shelf, with a tag that names them and the button that gets them.</summary>
public sealed class ShopOffer : Column
{
    static readonly Vector2 SmallGoods = new(160, 120), LargeGoods = new(280, 210), ButtonSize = new(250, 56);

    readonly Image img_goods;
    readonly Label txt_details;

    /// <param name="term">Names the goods; the same term with "Details" describes them.</param>
    public ShopOffer(string picture, string term, SlabButton? button = null) : base(gap: -5)
    {
        (Width, Pivot) = (290, Pivots.Top);
        img_goods = Add(new Image(picture));
        Add(new Image(ShopPictures.Shelf));
        txt_details = new(TextStyle.Quiet, Loc.Get(term + "Details"));
        var tag = new Column(8) { new Label(TextStyle.Heading with { Size = 25 }, Loc.Get(term)), txt_details }.Stretched();
        if (button is not null) tag.Add(button).Size = ButtonSize;
        Add(Plates.Paper(tag, 14, 12).Sized(280, 0));
    }

    /// <summary>With the wall's whole height to itself, an offer shows larger goods and describes them.</summary>
    public bool IsLarge
    {
        set => (img_goods.Size, txt_details.Active) = (value ? LargeGoods : SmallGoods, value);
    }
}
