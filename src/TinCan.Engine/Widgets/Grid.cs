/*
 * Measures the active children to find the common cell, then centres each child in its own cell.
 */
namespace TinCan.Engine.Widgets;

/// <summary>Lays its active children out in equal cells, row by row. A cell is as large as the largest child.</summary>
public class Grid(int columns, float gap = 12) : Node
{
    public override void Arrange(float room)
    {
        var cell = Vector2.Zero;
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child) continue;
            // A room of 324 with 3 columns and gap 12 offers each child 100.
            child.Arrange((WidthLimit(room) + gap) / columns - gap);
            cell = Vector2.Max(cell, child.Size);
            count++;
        }
        var pitch = cell + new Vector2(gap);
        // The division rounds up, so 7 children in 3 columns take 3 rows. With no children this is
        // negative, hence the Max below.
        var content = pitch * new Vector2(Math.Min(count, columns), (count + columns - 1) / columns) - new Vector2(gap);
        FitContent(Vector2.Max(content, Vector2.Zero), room);

        for (int i = 0, index = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child) continue;
            // The index counts active children, so hidden ones leave no hole.
            var corner = pitch * new Vector2(index % columns, index++ / columns) + (cell - child.Size) / 2;
            child.PlaceTopLeft(Bounds.Centre.X - content.X / 2 + corner.X, Bounds.Top - corner.Y);
        }
    }
}
