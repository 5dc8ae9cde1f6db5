namespace TinCan.Engine.Collision;

/// <summary>An upright trigger box on a node. It takes part while it is enabled and the node is visible.</summary>
/// <param name="tag">What others know it by. An untagged box only listens: nothing meets it.</param>
public sealed class Collider(Vector2 size, string? tag = null) : Behaviour
{
    /// <summary>Raised once when an overlap with a tagged box begins, also when either is switched on inside the other.</summary>
    public event Action<Collider>? Entered;

    public string? Tag => tag;

    public Vector2 Size { get; set; } = size;

    /// <summary>The box's centre, from the node's pivot.</summary>
    public Vector2 Offset { get; set; }

    public Rect WorldBox => Rect.Around(Offset, Size).Transform(Node.WorldMatrix);

    /// <summary>The bits of the tagged boxes that this one overlapped at the last update.</summary>
    internal ulong Touching { get; set; }

    /// <summary>While this is a tagged box in the world, the bit that stands for it in others' <see cref="Touching"/>.</summary>
    internal ulong Bit { get; set; }

    internal int Showing { get; private set; }

    internal bool Listens => Entered is not null;

    internal Rect FrameBox { get; set; }

    /// <summary>A box with this tag under a canvas point, if there is one.</summary>
    public static Collider? At(Vector2 point, string tag) => Stage.Current.Collisions.At(point, tag);

    internal void Meet(Collider other) => Entered?.Invoke(other);

    protected override void OnShow()
    {
        Showing++;
        Node.Stage!.Collisions.Add(this);
    }

    protected override void OnHide() => Node.Stage!.Collisions.Remove(this);

    protected override void OnDestroy() => Node.Stage!.Collisions.Remove(this);
}
