namespace TinCan.Engine.Input;

/// <summary>Makes its node's box a place to drop a <see cref="Draggable"/> on, while it is enabled and the node is visible.</summary>
public sealed class DropZone : Behaviour
{
    public event Action<Draggable>? Entered;

    public event Action<Draggable>? Exited;

    public event Action<Draggable>? Dropped;

    internal bool Contains(Vector2 point) => Node.Bounds.Contains(Node.ToLocal(point));

    internal void Enter(Draggable item) => Entered?.Invoke(item);

    internal void Leave(Draggable item) => Exited?.Invoke(item);

    internal void Drop(Draggable item) => Dropped?.Invoke(item);

    protected override void OnShow() => Node.Stage!.Input.DropZones.Add(this);

    protected override void OnHide() => Node.Stage!.Input.DropZones.Remove(this);

    protected override void OnDestroy() => Node.Stage!.Input.DropZones.Remove(this);
}
