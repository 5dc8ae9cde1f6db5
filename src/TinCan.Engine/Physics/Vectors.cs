/*
 * Carries vectors between engine and physics library with X and Y unscaled, so units match.
 */
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace TinCan.Engine.Physics;

static class Vectors
{
    public static AetherVector ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToEngine(this AetherVector v) => new(v.X, v.Y);
}
