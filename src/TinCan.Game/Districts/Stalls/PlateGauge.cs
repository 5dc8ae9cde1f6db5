namespace TinCan.Game.Districts.Stalls;

/// <summary>One line of the plate over a stall: a pale bar to write on in ink. Nine full gauges would drown the stalls.</summary>
public sealed class PlateGauge : Slider
{
    public const float FullWidth = 92;

    const float Radius = 6;

    public static readonly TextFormat Lettering = new(14, Palette.Ink) { MinSize = 14 };

    readonly Color fill;

    public PlateGauge(Color fill, float max = 1) : base(max) => (this.fill, Size) = (fill, new(FullWidth, 16));

    protected override void Draw(Painter painter) =>
        painter.Fill(Bounds with { Size = Size with { X = Width * Share } }, fill, Radius);
}
