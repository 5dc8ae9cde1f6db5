/*
 * Eases a ring towards its target tray on each step, then hides itself and reports the tray to
 * AutoMerge. GameInit must have supplied that AutoMerge before a flight can land.
 */
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>A ring of the auto merge flying from one tray into another, which rises a level when it lands.</summary>
public sealed class MoveRing : Node
{
    const float SmoothTime = 0.15f, Arrived = 20;

    public readonly Image img_ring = new(null) { Size = new(RingSlot.Side - 24) };
    Vector2 _refVelocity;
    AutoMerge _autoMerge = null!;

    public MoveRing() => Add(img_ring);

    public Vector2 _destPos { get; private set; }

    public (int Row, int Column) _destSlot { get; private set; }

    public void GameInit(AutoMerge autoMerge) => _autoMerge = autoMerge;

    /// <summary>
    /// Needs a parent already, since both points are converted into the parent's space, the one
    /// Position is measured in.
    /// </summary>
    public void SetMoveInfo(Vector2 startSlot, Vector2 destPos, (int Row, int Column) destSlot, string ring)
    {
        Position = Parent!.ToLocal(startSlot);
        (_destPos, _destSlot) = (Parent.ToLocal(destPos), destSlot);
        img_ring.Path = ring;
    }

    protected override void OnStep()
    {
        Position = Motion.SmoothDamp(Position, _destPos, ref _refVelocity, SmoothTime);
        // Smoothing slows down near the target, so coming within 20 units counts as landed.
        if (Vector2.Distance(Position, _destPos) >= Arrived) return;
        Hide();
        _autoMerge.CompleteRingToDestPos(_destSlot);
    }
}
