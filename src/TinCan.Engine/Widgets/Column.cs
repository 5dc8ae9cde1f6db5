/*
 * Arranges the active children first, since their heights decide the column's own size, then
 * places them downwards from the top of the centred stack.
 */
namespace TinCan.Engine.Widgets;

/// <summary>Stacks its active children from the top down.</summary>
public class Column(float gap = 16, Align align = Align.Centre) : Node
{
    public override void Arrange(float room)
    {
        // Starting at minus one gap cancels the first child's: heights 30 and 20 with gap 16 make
        // 66.
        var content = new Vector2(0, -gap);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child) continue;
            child.Arrange(WidthLimit(room));
            content = new(Math.Max(content.X, child.Width), content.Y + gap + child.Height);
        }
        FitContent(Vector2.Max(content, Vector2.Zero), room);

        float top = Bounds.Centre.Y + content.Y / 2;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child) continue;
            child.PlaceTopLeft(Bounds.Left + (Width - child.Width) * align.Share(), top);
            top -= child.Height + gap;
        }
    }
}
