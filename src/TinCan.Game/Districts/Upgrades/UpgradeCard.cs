namespace TinCan.Game.Districts.Upgrades;

/// <summary>What a level improves, over the button that buys it. Holding the button keeps buying.</summary>
public sealed class UpgradeCard : InkedBox
{
    readonly PriceButton button = new("Upgrade", null, width: 270);
    readonly Label txt_note = new Label(TextStyle.Quiet with { Color = Palette.DeepInfo }).Hidden();

    public UpgradeCard(Action upgrade, float height, params UpgradeFigure[] figures) : base(Color.White, 16)
    {
        (Padding, Stretch) = (new(12, 14), true);
        var improvements = new Row { Stretch = true, Height = height }.Holding(figures);
        Content = new Column(10) { improvements, button.With(new HoldToRepeat(upgrade)), txt_note }.Stretched();
    }

    /// <summary>A line under the price. An empty one still takes its room, to keep neighbouring cards alike.</summary>
    public string Note { set => (txt_note.Text, txt_note.Active) = (value, true); }

    public void Offer(Price price) => button.Offer(price);
}
