namespace TinCan.Game.Look;

/// <summary>A purchase: a caption over a price. Yellow when it is affordable, white with a red price when it is not.</summary>
public class CostButton : SlabButton
{
    readonly Image img_currency;
    readonly Label txt_cost = new(TextStyle.Caption, align: Align.Right) { Stretch = true, Wraps = false };

    public CostButton(string term, string currencyIcon, Action? onClick, string? name = null)
        : base(new Column(3), Palette.Go, onClick, name)
    {
        Size = new(250, 82);
        Content.Add(new Label(TextStyle.SmallCaption, Loc.Get(term)) { Wraps = false });
        Content.Add(new Row(6) { (img_currency = new(currencyIcon, 28)), txt_cost }.Stretched());
    }

    public string CurrencyIcon { set => img_currency.Path = value; }

    /// <summary>The price as text. Its colour tags are dropped, since its colour says whether it is affordable.</summary>
    public string Cost { set => txt_cost.Text = RichText.Strip(value); }

    public bool Affordable
    {
        get;
        set => (field, Face, txt_cost.Color) = (value, value ? Palette.Go : Color.White, value ? Palette.Ink : Palette.Danger);
    } = true;
}
