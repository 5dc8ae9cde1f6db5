namespace TinCan.Engine.Input;

/// <summary>
/// A control that can be picked up and carried. A press that travels far enough begins a drag; the drag passes into and out
/// of drop zones on its way, and lifting it over one drops it there. A drag that is lost, because a window covered it or the
/// window lost the pointer, ends without a drop.
/// </summary>
public class Draggable : Control
{
    const float Threshold = 10;

    public event Action<Pointer>? DragBegan;

    public event Action<Pointer>? Dragged;

    public event Action<Pointer>? DragEnded;

    public bool IsDragging { get; private set; }

    /// <summary>The zone that the drag is over, if any.</summary>
    public DropZone? Over { get; private set; }

    protected internal override bool KeepsDrag => true;

    protected internal override void OnDrag(Pointer pointer)
    {
        if (!IsDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.Start) < Threshold) return;
            IsDragging = true;
            DragBegan?.Invoke(pointer);
        }
        Dragged?.Invoke(pointer);
        if (!IsDragging) return;
        var zone = Stage!.Input.DropZoneAt(pointer.Position, this);
        if (zone == Over) return;
        var left = Over;
        Over = zone;
        left?.Leave(this);
        zone?.Enter(this);
    }

    protected internal override void OnRelease(Pointer pointer)
    {
        if (!IsDragging) return;
        IsDragging = false;
        var zone = Over;
        Over = null;
        if (zone is not null && pointer.WasLifted) zone.Drop(this);
        zone?.Leave(this);
        DragEnded?.Invoke(pointer);
    }
}
