namespace TinCan.Game.Look;

/// <summary>A currency's icon and an amount, side by side. The amount shrinks where the two would not fit.</summary>
public sealed class PriceTag : Row
{
    const float IconSide = 30, Gap = 6;

    public PriceTag(string icon) : base(Gap) => this.Holding(Icon = new(icon, IconSide), Amount);

    public Image Icon { get; }

    public Label Amount { get; } = new BesideIcon { Wraps = false };

    sealed class BesideIcon() : Label(TextStyle.Caption with { Size = 25 })
    {
        public override void Arrange(float room) => base.Arrange(room - IconSide - Gap);
    }
}
