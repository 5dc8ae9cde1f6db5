namespace TinCan.Game.Core.Home;

/// <summary>One currency in the top bar: its icon, and its amount on a dark plate.</summary>
public sealed class WealthPlate : Box
{
    const float IconSide = 50;

    readonly Label txt_amount;

    public WealthPlate(string icon, float width) : base(Palette.Plate, 24)
    {
        (Size, OutlineColor, OutlineWidth) = (new(width, 48), Palette.Ink, Plates.OutlineWidth);
        txt_amount = Add(new Label(TextStyle.Light with { MinSize = 14 }, align: Align.Right) { Wraps = false, Width = width - IconSide - 12 });
        txt_amount.X = IconSide / 2 - 8;
        Add(new Image(icon, IconSide).At(22 - width / 2, 0));
    }

    public string Text { set => txt_amount.Text = value; }
}
