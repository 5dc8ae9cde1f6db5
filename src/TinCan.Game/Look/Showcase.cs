namespace TinCan.Game.Look;

/// <summary>A prize in front of slowly turning rays.</summary>
public sealed class Showcase : Node
{
    public Showcase(Node prize, float side = 190)
    {
        Size = new(side);
        Add(new Image("core/rays", side * 1.3f).With(new RotateRepeating(-18)));
        Add(prize);
    }
}
