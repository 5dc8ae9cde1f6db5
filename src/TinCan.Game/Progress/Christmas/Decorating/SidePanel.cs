namespace TinCan.Game.Progress.Christmas.Decorating;

/// <summary>The column of buttons at the right of the tree, under a close button.</summary>
public sealed class SidePanel : Node
{
    public const float ButtonWidth = 216;

    public SidePanel(Action onClose, params Node[] rows) => this.Holding(
        Buttons.Close(onClose).AtPixel(1234, 46),
        new Column(12).Holding(rows).Pivoted(Pivots.Bottom).AtPixel(1158, 700));

    /// <summary>A button of the panel's size, whose caption may take two lines.</summary>
    public static SlabButton Button(string icon, string term, Color face, Action onClick, TextFormat? style = null)
    {
        var format = (style ?? TextStyle.Caption) with { Size = 21, LineSpacing = 1.15f };
        var caption = new Label(format, Loc.Get(term)) { Stretch = true, Height = 56 };
        var content = new Row(6) { new Image(ChristmasArt.Icon(icon), 46), caption };
        return new SlabButton(content, face, onClick).Sized(ButtonWidth, 78);
    }
}
