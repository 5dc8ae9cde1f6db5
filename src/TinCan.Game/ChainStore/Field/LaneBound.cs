using TinCan.Engine.Collision;
using TinCan.Engine.Physics;
namespace TinCan.Game.ChainStore.Field;

/// <summary>A fixed edge of the lane: the road under everything, or a wall past either end that sends walkers off the field.</summary>
public sealed class LaneBound : Node
{
    public const string GroundTag = "Ground", OutTag = "Out";

    public LaneBound(string tag, Vector2 centre, Vector2 size)
    {
        Position = centre;
        Attach(new Body(BodyKind.Fixed) { Tag = tag, Category = tag == GroundTag ? Layers.Ground : Layers.Out, CollidesWith = Layers.Enemy | Layers.Unit }.Box(size));
        if (tag == GroundTag) Attach(new Collider(size, tag));
    }
}
