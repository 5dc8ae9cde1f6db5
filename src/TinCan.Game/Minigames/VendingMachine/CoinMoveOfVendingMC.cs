using TinCan.Engine.Physics;

namespace TinCan.Game.Minigames.VendingMachine;

/// <summary>
/// A coin knocked out of the machine: it flies and falls as a body until it meets the ground, then glides up to the coin
/// counter and is put away there, which gives it back to its pool.
/// </summary>
public sealed class CoinMoveOfVendingMC : Node
{
    public const string Tag = "VMCoin";

    /// <summary>The coin's radius, in the field's units.</summary>
    public const float Radius = 0.2f;

    const float SmoothTime = 0.3f;

    /// <summary>How near the counter a gliding coin is put away: five pixels.</summary>
    const float Arrived = 5 / VendingMachine.PixelsPerUnit;

    public readonly Body _rb;
    Vector2 _refVelocity;

    public CoinMoveOfVendingMC()
    {
        Add(new Image("districts/shared/coin", 2.2f * Radius));
        _rb = Attach(new Body { Tag = Tag, Category = VendingMachine.CoinLayer, CollidesWith = VendingMachine.GroundLayer }.Circle(Radius));
        _rb.Touched += OnTouched;
    }

    /// <summary>Where it glides to, in its pool's units.</summary>
    public Vector2 _destPos { get; set; }

    /// <summary>Whether it has landed and glides to the counter.</summary>
    public bool _bMove { get; private set; }

    protected override void OnShow()
    {
        _bMove = false;
        _rb.Simulated = true;
    }

    void OnTouched(Body other)
    {
        if (other.Tag != VendingMachine.GroundTag || _bMove) return;
        _bMove = true;
        _rb.Simulated = false;
    }

    protected override void OnStep()
    {
        if (!_bMove) return;
        Position = Motion.SmoothDamp(Position, _destPos, ref _refVelocity, SmoothTime);
        if (Vector2.Distance(Position, _destPos) < Arrived) Hide();
    }
}
