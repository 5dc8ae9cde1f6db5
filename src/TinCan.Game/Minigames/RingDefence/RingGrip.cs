/*
 * Passes presses and drags on to its RingSlot, which makes the decisions and, through its board,
 * tracks which ring is held.
 */
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>The ring face of a slot, which is pressed and dragged.</summary>
public sealed class RingGrip : Draggable
{
    readonly RingSlot slot;

    public RingGrip(RingSlot slot, Vector2 size, string name)
    {
        (this.slot, Size, Name) = (slot, size, name);
        DragBegan += _ => slot.BeginDrag();
        Dragged += slot.Drag;
        DragEnded += _ => slot.EndDrag();
    }

    protected override void OnPress(Pointer pointer) => slot.PointerDown(pointer);

    protected override void OnRelease(Pointer pointer)
    {
        base.OnRelease(pointer);
        // PointerUp puts the ring back only if no drag began; otherwise EndDrag settles it.
        slot.PointerUp();
    }
}
