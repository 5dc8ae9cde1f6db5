using TinCan.Engine.Collision;
using TinCan.Engine.Physics;

namespace TinCan.Game.Minigames.Mountain;

/// <summary>
/// A coin thrown out of a burst rock: it flies spinning end over end, lands on the slope with a little bounce, settles face
/// on and rolls down, until the hiker catches it.
/// </summary>
public sealed class CoinOfMountain : Node
{
    public const string Tag = "Coin";

    public const float Radius = 0.17f;

    /// <summary>How fast it spins in the air, in radians a second, and how much faster it settles once down.</summary>
    const float Flip = 11, Settling = 2;

    /// <summary>A landing's bounce, in world units for each unit a second that it came down at, and the most.</summary>
    const float HopPerSpeed = 0.02f, MostHop = 0.22f;

    public readonly Body body;
    readonly Image look = new("districts/shared/coin") { Size = new(Radius * 2.3f) };
    readonly Node rolling = new();
    readonly SlopeRoll roll = new(Radius, HopPerSpeed, MostHop);
    float flipped;

    public CoinOfMountain()
    {
        rolling.Add(look);
        Add(rolling);
        body = Attach(new Body { Tag = Tag, Category = Layers.Coin, CollidesWith = Layers.CoinMeets }.Circle(Radius));
        Attach(Collider.Circle(Radius, Tag));
    }

    /// <summary>It lies face on, rolling, and no longer spins.</summary>
    public bool Settled { get; private set; }

    /// <summary>How high it bounces off the ground after a landing.</summary>
    public float Hop => roll.Lift;

    /// <summary>Sends it off from a point, wherever it was.</summary>
    public void Throw(Vector2 at, Vector2 velocity)
    {
        Position = at;
        (body.Velocity, body.Spin) = (velocity, 0);
        (flipped, Settled) = (0, false);
        roll.Reset();
        Show();
    }

    // In the air it spins; once down it turns on until it shows its face, and then only rolls.
    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        roll.Step(Position, body.Velocity, rolls: true);
        if (Settled) return;
        if (!roll.OnGround)
        {
            flipped += Flip * Time.Step;
            return;
        }
        float face = MathF.Ceiling(flipped / MathF.Tau) * MathF.Tau;
        flipped = Math.Min(face, flipped + Flip * Settling * Time.Step);
        Settled = flipped == face;
    }

    protected override void OnLateUpdate()
    {
        look.Scale = new(MathF.Cos(flipped), 1);
        roll.Draw(rolling, Rotation);
    }
}
