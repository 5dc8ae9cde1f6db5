namespace TinCan.Engine.Widgets;

/// <summary>A box that swallows clicks. It covers the whole canvas unless it is given another size.</summary>
public class Cover : Box
{
    public Cover(Color fill = default) : base(fill) => Size = Canvas.Size;

    protected override bool TakesPointer => true;
}
