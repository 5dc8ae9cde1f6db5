/*
 * Sizes itself around one label on each Arrange, between a least and a most width, then paints a
 * slab of that size behind it.
 */
namespace TinCan.Game.Look;

/// <summary>The coloured slab that carries a window's title or a speaker's name. It grows with its text.</summary>
public sealed class Ribbon : Node
{
    readonly Label label;
    readonly float leastWidth, mostWidth;

    public Ribbon(string text = "", float leastWidth = 300, float mostWidth = 620)
    {
        (this.leastWidth, this.mostWidth, Height) = (leastWidth, mostWidth, 64);
        label = Add(new Label(TextStyle.Title, text) { Wraps = false });
    }

    public string Text { get => label.Text; set => label.Text = value; }

    public Color Face { get; set; } = Palette.Coral;

    public override void Arrange(float room)
    {
        // The label goes first, because its width decides the ribbon's. The 56 is 28 of room at
        // each end: a label 300 wide gives 356, one 200 wide gives leastWidth's default 300.
        label.Arrange(mostWidth - 56);
        FitContent(new(Math.Max(leastWidth, label.Width + 56), 0), room);
        label.Position = Bounds.Centre + new Vector2(0, 2);
    }

    protected override void Draw(Painter painter) => Plates.PaintSlab(painter, Bounds, Face, 20);
}
