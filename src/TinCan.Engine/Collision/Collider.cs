namespace TinCan.Engine.Collision;

/// <summary>
/// A trigger shape on a node, a box that turns with it or a circle. It takes part while it is enabled and the node is
/// visible. A collider with a handler listens for the tagged colliders that it overlaps; nothing listens to another for
/// it, so a crowd of tagged coins is never tested coin against coin.
/// </summary>
/// <param name="tag">What others know it by. An untagged collider only listens: nothing meets it.</param>
public sealed class Collider(Vector2 size, string? tag = null) : Behaviour
{
    /// <summary>Raised when an overlap begins: also when either side is switched on inside the other or moved into it.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Raised at every step that an overlap lasts, after the step it began in.</summary>
    public event Action<Collider>? Stayed;

    /// <summary>Raised when an overlap ends, also because the other side was switched off.</summary>
    public event Action<Collider>? Exited;

    public string? Tag => tag;

    /// <summary>For a circle, its diameter both ways.</summary>
    public Vector2 Size { get; set; } = size;

    public bool IsCircle { get; private init; }

    /// <summary>The centre, from the node's pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The tags that this one listens for, or null for all.</summary>
    public string[]? Meets { get; init; }

    /// <summary>The upright box around the collider where it is now.</summary>
    public Rect WorldBox
    {
        get
        {
            var (min, max) = ShapeIn(Node.WorldMatrix).Extent;
            return new(min, max - min);
        }
    }

    /// <summary>The contacts that this one has going as a listener.</summary>
    internal HeldContacts Held;

    /// <summary>Which showing this is: a collider that comes back is a new one to those it meets.</summary>
    internal int ShowId { get; set; }

    internal bool Listens => Entered is not null || Stayed is not null || Exited is not null;

    internal bool HearsStays => Stayed is not null;

    internal Shape Shape { get; set; }

    /// <summary>How far the collider moved in the last step.</summary>
    internal Vector2 Moved { get; set; }

    /// <summary>The upright box around where the collider was and is, in the last step.</summary>
    internal Vector2 SweptMin { get; set; }

    internal Vector2 SweptMax { get; set; }

    internal bool IsPlaced { get; set; }

    /// <summary>This one's tag as a bit of the world's, while it takes part.</summary>
    internal ulong TagBit { get; set; }

    /// <summary>The bits of the tags that it listens for, all of them where it heeds every tag.</summary>
    internal ulong HeededBits { get; set; }

    public static Collider Circle(float radius, string? tag = null) => new(new Vector2(2 * radius), tag) { IsCircle = true };

    /// <summary>The first collider with this tag under a point, in the order they were switched on.</summary>
    public static Collider? At(Vector2 point, string tag) => Stage.Current.Collisions.At(point, tag);

    /// <summary>Adds every tagged collider under a point, or those with one tag, in the order they were switched on.</summary>
    public static void AllAt(Vector2 point, List<Collider> found, string? tag = null) =>
        Stage.Current.Collisions.AllAt(point, tag, found);

    /// <summary>Adds every tagged collider that overlaps an upright box, in the order they were switched on.</summary>
    public static void AllIn(Rect box, List<Collider> found, string? tag = null) =>
        Stage.Current.Collisions.AllIn(box, tag, found);

    /// <summary>The nearest tagged collider along a ray; one that the ray starts inside is met at once.</summary>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, float length, string? tag = null) =>
        Stage.Current.Collisions.Cast(origin, direction, length, tag);

    internal Shape ShapeIn(Matrix3x2 world)
    {
        var centre = Vector2.Transform(Offset, world);
        var halfX = new Vector2(world.M11, world.M12) * (Size.X / 2);
        var halfY = new Vector2(world.M21, world.M22) * (Size.Y / 2);
        return IsCircle ? new(centre, halfX, halfY, halfX.Length(), true) : new(centre, halfX, halfY, 0, false);
    }

    internal bool Answers(Collider other)
    {
        if (other == this) return false;
        if (Meets is null) return true;
        foreach (string heeded in Meets)
            if (heeded == other.Tag) return true;
        return false;
    }

    internal void Meet(Collider other, ContactKind kind)
    {
        if (kind == ContactKind.Enter) Entered?.Invoke(other);
        else if (kind == ContactKind.Stay) Stayed?.Invoke(other);
        else Exited?.Invoke(other);
    }

    protected override void OnShow() => Node.Stage!.Collisions.Add(this);

    protected override void OnHide() => Node.Stage!.Collisions.Remove(this);

    protected override void OnDestroy() => Node.Stage!.Collisions.Remove(this);
}
