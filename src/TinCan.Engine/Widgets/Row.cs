/*
 * Sizes its active children in two passes, since a stretching child's width is known only once the
 * others have taken theirs. Take arranges a child and adds it to the running size in both. The
 * children are placed last, starting from the left edge the alignment gives.
 */
namespace TinCan.Engine.Widgets;

/// <summary>Lines its active children up from left to right. Those that stretch share the width the others leave.</summary>
public class Row(float gap = 16, Align align = Align.Centre) : Node
{
    public override void Arrange(float room)
    {
        // Starts one gap short because each child adds a gap before itself: three children count
        // two gaps.
        var content = new Vector2(-gap, 0);
        int stretching = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child) continue;
            content.X += gap;
            if (child.Stretch) stretching++;
            else Take(child, WidthLimit(room), ref content);
        }
        // With a limit of 400, gaps of 16, one child 100 wide and two stretching, content.X is 132
        // here and each share 134.
        float share = Math.Max(0, WidthLimit(room) - content.X) / Math.Max(1, stretching);
        for (int i = 0; i < Children.Count; i++)
            if (Children[i] is { Active: true, Stretch: true } child) Take(child, share, ref content);
        FitContent(Vector2.Max(content, Vector2.Zero), room);
        if (content.X > WidthLimit(room) + 1)
            Log.ContentFault($"A row of {content.X:0} does not fit {WidthLimit(room):0} in {Parent}");

        float left = Bounds.Left + (Width - content.X) * align.Share();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child) continue;
            child.PlaceTopLeft(left, Bounds.Centre.Y + child.Height / 2);
            left += child.Width + gap;
        }
    }

    static void Take(Node child, float room, ref Vector2 content)
    {
        child.Arrange(room);
        content = new(content.X + child.Width, Math.Max(content.Y, child.Height));
    }
}
