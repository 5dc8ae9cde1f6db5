using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.ChipmunkWheel;

/// <summary>
/// One coin thrown out of a wheel: it flies under gravity while the game is played and hangs still while it is not. The
/// hand knows it by its tag. It spins as it flies, a picture inside it turning edge-on and back, so that its own round
/// shape never narrows. Most coins of the pool have fallen past the bottom of the screen, where they fly on unseen and
/// undrawn.
/// </summary>
public sealed class CoinAtCW : Node
{
    public const string Tag = "Coin";
    public const float Radius = 22;

    const float SpinsPerSecond = 2.2f;

    // Beyond this, from the middle of the screen, a coin is out of sight.
    static readonly Vector2 InSight = Canvas.Size / 2 + new Vector2(2 * Radius);

    readonly Image face = new("minigames/chipmunk-wheel/coin", 2 * Radius + 4);
    float spin;

    public CoinAtCW()
    {
        Add(face);
        Attach(Collider.Circle(Radius, Tag));
    }

    /// <summary>Units a second, y up.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Throws the coin from a point, as a new one to the hand even if it was still flying.</summary>
    public void Launch(Vector2 from, Vector2 velocity, float phase)
    {
        Hide();
        (Position, Velocity, spin) = (from, velocity, phase);
        Show();
    }

    /// <summary>One step of flight.</summary>
    public void Fly(float gravity, float seconds)
    {
        Velocity -= new Vector2(0, gravity * seconds);
        Position += Velocity * seconds;
        bool seen = Math.Abs(X) < InSight.X && Math.Abs(Y) < InSight.Y;
        if (face.Active != seen) face.Active = seen;
        if (!seen) return;
        spin += SpinsPerSecond * seconds;
        face.Scale = new(MathF.Cos(spin * MathF.Tau), 1);
    }
}
