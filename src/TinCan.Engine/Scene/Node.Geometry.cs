namespace TinCan.Engine.Scene;

public partial class Node
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> LaysOutOf = [];

    Vector2 size;
    Vector2 fixedSize;

    /// <summary>Whether its type lays itself out; one that does not, with no such node under it, has nothing to arrange.</summary>
    readonly bool laysOut;

    /// <summary>
    /// Whether a node that lays itself out is or was ever under this one. It stays set once a child that brought one is
    /// taken away, which costs only a walk through nodes with nothing to arrange.
    /// </summary>
    bool arrangesBelow;

    Vector2 position, scale = Vector2.One;
    float rotation;

    /// <summary>
    /// What may still owe this node its place, turn and scale: an animator that works them out only once they are looked at
    /// or changed, so that a step of a crowded street need not write every limb of every walker. It settles them first.
    /// </summary>
    internal IPoser? PosedBy { get; set; }

    /// <summary>Where this node's pivot lies, from its parent's pivot; y is up. The canvas has (0, 0) at its centre.</summary>
    public Vector2 Position
    {
        get
        {
            PosedBy?.Settle();
            return position;
        }
        set
        {
            PosedBy?.Settle();
            position = value;
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get
        {
            PosedBy?.Settle();
            return rotation;
        }
        set
        {
            PosedBy?.Settle();
            rotation = value;
        }
    }

    /// <summary>A negative component mirrors.</summary>
    public Vector2 Scale
    {
        get
        {
            PosedBy?.Settle();
            return scale;
        }
        set
        {
            PosedBy?.Settle();
            scale = value;
        }
    }

    /// <summary>The point of the box that <see cref="Position"/> places: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = Pivots.Centre;

    /// <summary>The size of the box. A side that is never set, or set to 0, follows the content.</summary>
    public Vector2 Size { get => size; set => size = fixedSize = value; }

    public float Width { get => size.X; set => size.X = fixedSize.X = value; }

    public float Height { get => size.Y; set => size.Y = fixedSize.Y = value; }

    /// <summary>In a column, take its whole width; in a row, share the width that the others leave.</summary>
    public bool Stretch { get; set; }

    /// <summary>The box in this node's own coordinates.</summary>
    public Rect Bounds => new(-Pivot * size, size);

    /// <summary>The upright box around this node, in canvas coordinates.</summary>
    public Rect WorldBounds => Bounds.Transform(WorldMatrix);

    public Vector2 WorldPosition
    {
        get => DrawParent?.ToWorld(Position) ?? Position;
        set => Position = DrawParent?.ToLocal(value) ?? value;
    }

    /// <summary>The sides that were set, with 0 for those that follow the content.</summary>
    protected Vector2 FixedSize => fixedSize;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            // Settled once, and not again by each part that is read.
            PosedBy?.Settle();
            if (rotation == 0) return new(scale.X, 0, 0, scale.Y, position.X, position.Y);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    internal Matrix3x2 WorldMatrix => DrawParent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Changes parent without moving on screen.</summary>
    public void MoveUnder(Node parent)
    {
        Position = parent.ToLocal(WorldPosition);
        parent.Add(this);
    }

    /// <summary>Works out this node's size and places its children. Runs before every drawing and hit test.</summary>
    /// <param name="room">The width that the parent can offer; infinite outside rows and columns.</param>
    public virtual void Arrange(float room)
    {
        if (Stretch && float.IsFinite(room)) size.X = room;
        // A crowd's puppets are most of a busy scene, and none of them or their pieces has anything to arrange.
        foreach (var child in children)
            if (child.active && (child.laysOut || child.arrangesBelow)) child.Arrange(float.PositiveInfinity);
    }

    /// <summary>Marks this node and those above it as having a child to arrange, where the child lays out or has one.</summary>
    void Adopted(Node child)
    {
        if (!child.laysOut && !child.arrangesBelow) return;
        // Where a node is marked, so is every node above it.
        for (var node = this; node is { arrangesBelow: false }; node = node.Parent) node.arrangesBelow = true;
    }

    /// <summary>
    /// Whether this node's type has its own <see cref="Arrange"/>, asked of the method that a call would reach: looking it
    /// up by name read every method of a type new to the game, which a district's first opening waited for.
    /// </summary>
    bool LaysOut() => LaysOutOf.TryGetValue(GetType(), out bool known)
        ? known
        : LaysOutOf[GetType()] = new Action<float>(Arrange).Method.DeclaringType != typeof(Node);

    /// <summary>The width that content may take: the set width, or else the room on offer.</summary>
    protected float WidthLimit(float room) => fixedSize.X > 0 ? fixedSize.X : room;

    /// <summary>Takes the content's size on each side that was not set.</summary>
    protected void FitContent(Vector2 content, float room) => size = new(
        fixedSize.X > 0 ? fixedSize.X : Stretch && float.IsFinite(room) ? room : content.X,
        fixedSize.Y > 0 ? fixedSize.Y : content.Y);

    /// <summary>Moves this node so that the top left of its box lies on a point of its parent.</summary>
    internal void PlaceTopLeft(float left, float top) => Position = new(left + Pivot.X * size.X, top - (1 - Pivot.Y) * size.Y);
}
