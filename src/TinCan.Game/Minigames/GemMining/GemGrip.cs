namespace TinCan.Game.Minigames.GemMining;

/// <summary>The gem face of a slot, which is pressed and dragged; the slot under it takes the drops.</summary>
public sealed class GemGrip : Draggable
{
    readonly GemSlot slot;

    public GemGrip(GemSlot slot, Vector2 size, string name)
    {
        (this.slot, Size, Name) = (slot, size, name);
        DragBegan += _ => slot.Drag();
        Dragged += slot.Dragging;
        DragEnded += _ => slot.EndDrag();
    }

    protected override void OnPress(Pointer pointer) => slot.PointerDown(pointer);

    protected override void OnRelease(Pointer pointer)
    {
        bool wasDragging = IsDragging;
        base.OnRelease(pointer);
        if (!wasDragging) slot.PointerUp();
    }
}
