namespace TinCan.Game.Look;

/// <summary>A row of a list: a picture, a title with details under it, and an action at the right.</summary>
public class ListRow : InkedBox
{
    public ListRow(string? picture = null, string title = "") : base(Color.White, 16)
    {
        (Padding, Stretch) = (new(13, 12), true);
        (Picture.Path, Title.Text) = (picture, title);
        Texts.Holding(Title, Details);
        Content = new Row { Plates.Tile(Picture), Texts, Actions }.Stretched();
    }

    public Image Picture { get; } = new(null, 72);

    public Label Title { get; } = new(TextStyle.Heading with { Size = 25 }, align: Align.Left);

    /// <summary>The line under the title. Stretch the label that may be long.</summary>
    public Row Details { get; } = new Row(12, Align.Left).Stretched();

    /// <summary>The title and the details; add further lines here.</summary>
    public Column Texts { get; } = new Column(8, Align.Left).Stretched();

    /// <summary>The buttons at the right.</summary>
    public Row Actions { get; } = new(8);
}
