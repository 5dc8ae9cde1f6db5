namespace TinCan.Game.Look;

/// <summary>A purchase: a caption over a price. Yellow when it is affordable, white with a red price when it is not.</summary>
public class CostButton : SlabButton
{
    readonly PriceTag price;

    public CostButton(string term, string currencyIcon, Action? onClick, string? name = null)
        : base(new Column(1), Palette.Go, onClick, name)
    {
        Size = new(250, 82);
        Content.Add(new Label(TextStyle.SmallCaption, Loc.Get(term)) { Wraps = false });
        price = Content.Add(new PriceTag(currencyIcon));
    }

    public string CurrencyIcon { set => price.Icon.Path = value; }

    /// <summary>The price as text. Its colour tags are dropped, since its colour says whether it is affordable.</summary>
    public string Cost { set => price.Amount.Text = RichText.Strip(value); }

    public bool Affordable
    {
        get;
        set =>
            (field, Face, price.Amount.Color) = (value, value ? Palette.Go : Color.White, value ? Palette.Ink : Palette.Danger);
    } = true;
}
