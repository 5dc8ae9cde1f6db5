/*
 * Flies one of the rings that SoldRingSpawner reuses in turn. It is shown, then given its start
 * and picture by SetMoveInfo, and hides itself on arrival, which frees it for another turn.
 */
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>A sold ring flying from the customer up to the shop's ring icon, where it vanishes.</summary>
public sealed class RingSold : Node
{
    const float SmoothTime = 0.25f, Arrived = 10;

    public readonly Image img_ring = new(null) { Size = new(54) };
    Vector2 _refVelocity;

    public RingSold(Vector2 destPos)
    {
        _destPos = destPos;
        Add(img_ring);
    }

    public Vector2 _destPos { get; }

    public bool _bUp { get; private set; }

    public void SetMoveInfo(Vector2 startPos, DefenceOfRing defenceOfRing, string ring)
    {
        Position = startPos + new Vector2(0, 100);
        _bUp = true;
        img_ring.Path = ring;
        defenceOfRing.SetRingUI(ring);
    }

    /// <summary>
    /// A shown ring waits until SetMoveInfo sets the flag again, so Show must come first; in the
    /// other order the ring would never move.
    /// </summary>
    protected override void OnShow() => _bUp = false;

    protected override void OnHide()
    {
        img_ring.Path = null;
        Rotation = 0;
    }

    protected override void OnStep()
    {
        if (!_bUp) return;
        Position = Motion.SmoothDamp(Position, _destPos, ref _refVelocity, SmoothTime);
        if (Vector2.Distance(Position, _destPos) < Arrived) Hide();
    }
}
