/*
 * Builds a development's card once and then switches it between three states. The lock, the price
 * button and the tick share one slot, and UpdateUI shows exactly one of them, going by the bBuilt
 * flags of this development and the one before it. A tap on the price must pass
 * DevelopmentPopup.CheckFunds before the purchase popup opens.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Street;
using TinCan.Game.Districts.Upgrades;

namespace TinCan.Game.Districts.Lists;

/// <summary>A development's card: closed until the one before it is built, then on sale, then ticked off.</summary>
public sealed class DevelopmentButtton : InkedBox, IDistrictRow
{
    /// <summary>
    /// UIBuild relies on this size as well: the height sets that of its list, and the width plus
    /// the gap, 288 + 12 = 300, is one card's step when it scrolls to the next purchase.
    /// </summary>
    public static readonly Vector2 CardSize = new(288, 440);

    readonly EmptyLotData district;
    readonly DevelopmentData _data;
    readonly Image img_development;
    readonly Box tile;
    readonly Label txt_figures = new(TextStyle.Quiet with { Size = 19 });
    readonly Node _closed = new Image(Icons.Lock, 64);
    readonly Node _purchased = new Row(8)
    {
        new Image(Icons.Check, 44),
        new Label(TextStyle.Heading with { Color = Palette.DeepGood }, Loc.Get("Developed")),
    };
    readonly PriceButton _product;

    public DevelopmentButtton(EmptyLotData district, DevelopmentData data) : base(Color.White, 16)
    {
        (this.district, _data) = (district, data);
        (Name, Size, Padding) = ($"Dev{data.Type + 1}", CardSize, new(14));
        img_development = new(EmptyLotSprites.GetELDevSprite(district.Type, data.Type), 144);
        _product = new("Purchase", ShowDevelopmentPopup, width: 260);
        txt_figures.Text = $"{Loc.Get("Effect")} : {Loc.Get("TotalSalePrice")}\n"
            + Util.GetColorSizeStr(32, Palette.Danger.ToHex(), $"+{data.AdditionalEffect}%");
        Content = new Column(8)
        {
            (tile = new Box(Palette.Cream, 14) { Content = img_development, Stretch = true, Height = 168 }),
            new Label(TextStyle.Heading with { Size = 25 }, data.Name) { Height = 40, Wraps = false },
            txt_figures,
            new Column { _closed, _product, _purchased }.Sized(0, 116),
        }.Stretched();
    }

    public void UpdateUI()
    {
        // Type counts from 0, and the first development has none before it, so the > 0 test must
        // come before DevData is asked for Type - 1. With only development 0 built, 1 is on sale
        // and 2 is closed. A built card is not closed, whatever the state of the one before it.
        bool closed = !_data.bBuilt && _data.Type > 0 && !district.DevData(_data.Type - 1).bBuilt;
        (_closed.Active, _product.Active, _purchased.Active) = (closed, !closed && !_data.bBuilt, _data.bBuilt);
        (Fill, OutlineColor, tile.Fill) =
            closed ? (Palette.Cream, Palette.Locked, Palette.Well) : (Color.White, Palette.Ink, Palette.Cream);
        (img_development.Tint, txt_figures.Alpha) = closed ? (DistrictRow.Silhouette, 0) : (Color.White, 1);
        // The offer is refreshed only while the button is on show; a card that opens later gets
        // its offer in the same call that activates the button.
        if (_product.Active) _product.Offer(_data);
    }

    void ShowDevelopmentPopup()
    {
        if (DevelopmentPopup.CheckFunds(district.Type, _data))
            EmptyLotPopup.Instance.OpenDevelopmentPurchasePopup(district.Type, _data.Type);
    }
}
