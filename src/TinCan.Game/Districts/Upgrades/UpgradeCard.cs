namespace TinCan.Game.Districts.Upgrades;

/// <summary>What a level improves, and the button that buys it. Holding the button keeps buying.</summary>
public sealed class UpgradeCard : InkedBox
{
    readonly PriceButton button = new("Upgrade", null, width: 266);
    readonly Label txt_note = new Label(TextStyle.Quiet with { Size = 18, Color = Palette.DeepInfo }).Hidden();

    /// <summary>A wide card, with the button at the right.</summary>
    public UpgradeCard(Action upgrade, params UpgradeFigure[] figures) : this(upgrade) =>
        Content = new Row(12) { new Row(8).Holding(figures).Stretched(), Purchase() }.Stretched();

    /// <summary>A tall card, to stand beside others whose figures have the same height.</summary>
    public UpgradeCard(Action upgrade, UpgradeFigure figure, float figureHeight) : this(upgrade) =>
        Content = new Column(8) { figure.Sized(0, figureHeight), Purchase() }.Stretched();

    UpgradeCard(Action upgrade) : base(Color.White, 16)
    {
        (Padding, Stretch) = (new(14), true);
        button.Attach(new HoldToRepeat(upgrade));
    }

    /// <summary>A line under the price. An empty one still takes its room, to keep neighbouring cards alike.</summary>
    public string Note { set => (txt_note.Text, txt_note.Active) = (value, true); }

    public void Offer(Price price) => button.Offer(price);

    Column Purchase() => new(6) { button, txt_note };
}
