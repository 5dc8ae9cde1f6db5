namespace TinCan.Game.Look;

/// <summary>A well that scrolls, as wide as its column.</summary>
public sealed class ScrollList : Box
{
    const float Margin = 12;

    /// <param name="items">What holds the rows: a column unless another, such as a grid, is given.</param>
    public ScrollList(float height, Node? items = null, bool horizontal = false) : base(Palette.Well, 18)
    {
        (Padding, Stretch, Items) = (new(Margin), true, items ?? new Column(8).Stretched());
        Content = View = new ScrollView(Items, horizontal) { Height = height - 2 * Margin, BarColor = Palette.Wood };
    }

    public Node Items { get; }

    public ScrollView View { get; }
}
