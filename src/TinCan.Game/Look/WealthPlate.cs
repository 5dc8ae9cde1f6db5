namespace TinCan.Game.Look;

/// <summary>An amount of one currency: its icon, and its amount on a plate.</summary>
public sealed class WealthPlate : InkedBox
{
    const float IconSide = 50;

    readonly Label txt_amount;
    double shownBalance = double.NaN;

    /// <param name="onPaper">For an amount whose unit words are too dark for the dark plate.</param>
    public WealthPlate(string icon, float width, bool onPaper = false) : base(onPaper ? Palette.Paper : Palette.Plate, 24)
    {
        Size = new(width, 48);
        var format = TextStyle.Light with { MinSize = 14, Color = onPaper ? Palette.Ink : Color.White };
        txt_amount = Add(new Label(format, align: Align.Right) { Wraps = false, Width = width - IconSide - 12 });
        txt_amount.X = IconSide / 2 - 8;
        Add(new Image(icon, IconSide).At(22 - width / 2, 0));
    }

    public string Text { set => (txt_amount.Text, shownBalance) = (value, double.NaN); }

    /// <summary>Shows the balance of a currency. Cash may change several times a frame, so it is written, not set.</summary>
    public void ShowBalance(Currency currency)
    {
        if (currency.Balance == shownBalance) return;
        shownBalance = currency.Balance;
        txt_amount.Write(currency.BalanceText);
    }
}
