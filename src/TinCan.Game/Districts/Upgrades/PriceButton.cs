namespace TinCan.Game.Districts.Upgrades;

/// <summary>A purchase button that shows one price, a price in both currencies, or just a word such as "MAX".</summary>
public sealed class PriceButton : CostButton
{
    public const float UsualWidth = 250;

    const float OnePriceHeight = 82, TwoPricesHeight = 112;

    readonly Label txt_word = new(TextStyle.Heading) { Wraps = false };
    readonly PriceTag chips = new(Icons.Chip);

    public PriceButton(string term, Action? onClick, float width = UsualWidth) : base(term, Icons.Cash, onClick)
    {
        Width = width;
        Content.Holding(chips.Hidden(), txt_word.Hidden());
    }

    public void Offer(Price price)
    {
        if (price.IsMax)
        {
            ShowWord(UpgradeTexts.Max, affordable: false);
            return;
        }
        foreach (var line in Content.Children) line.Active = line != txt_word && line != chips;
        CurrencyIcon = price.Currency.Icon;
        (Cost, Affordable, Height) = (price.Text, price.CanBuy, OnePriceHeight);
    }

    /// <summary>Shows a development's cash price and any chip price. Only a price that is not covered turns red.</summary>
    public void Offer(DevelopmentData development)
    {
        Offer(development.BuildPrice);
        if (development.BuildCost2 == 0) return;
        // These prices are round; further groups would only show the rounding errors of such large numbers.
        Cost = ConvertUnit.ConvertCash(development.BuildCost, length: 1, eUNITTYPE.None);
        chips.Amount.Text = RichText.Strip(development.ChipPrice.Text);
        chips.Amount.Color = development.ChipPrice.IsCovered ? Palette.Ink : Palette.Danger;
        (chips.Active, Face, Height) = (true, development.CanBuy ? Palette.Go : Color.White, TwoPricesHeight);
    }

    public void ShowWord(string word, bool affordable)
    {
        foreach (var line in Content.Children) line.Active = line == txt_word;
        (txt_word.Text, Affordable) = (word, affordable);
    }
}
