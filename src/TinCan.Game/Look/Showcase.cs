namespace TinCan.Game.Look;

/// <summary>A prize in front of slowly turning rays.</summary>
public sealed class Showcase : Node
{
    public Showcase(Node prize, float side = 190)
    {
        Size = new(side);
        Add(new Rays(side * 1.3f));
        Add(prize);
    }
}
