namespace TinCan.Engine.Scene;

public partial class Node
{
    /// <summary>How many children ahead the drawing asks for a child, and how many lines of it.</summary>
    const int FetchAhead = 3, NodeLines = 4;

    List<Node>? sorted;
    int sortingOrder;
    float depth;
    bool ordersChildren;

    /// <summary>
    /// Whether a child was ever added, or for an overlay, whether it draws nodes of its own: most of a busy scene is leaves,
    /// which are drawn without a look at their list of children, an object of its own that is mostly a wait for memory. It
    /// stays set once the children are gone, which costs only the look.
    /// </summary>
    private protected bool drawsChildren;

    /// <summary>Multiplies the colours of this node and all under it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha { get => Tint.A; set => Tint = Tint with { A = value }; }

    /// <summary>Keeps its own colours under a tinted ancestor, as a lamp does at night. Fading still applies.</summary>
    public bool IgnoresTint { get; set; }

    /// <summary>Children are neither drawn nor hit outside this node's box.</summary>
    public bool Clips { get; set; }

    /// <summary>Draws lower children in front of higher ones, for figures that stand on the same ground.</summary>
    public bool SortsByDepth { get; set; }

    /// <summary>Among siblings, a higher order is drawn in front and hit first, whatever the order they were added in.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            Parent?.ordersChildren = true;
        }
    }

    /// <summary>Among siblings of one sorting order, the deeper is drawn behind.</summary>
    public float Depth
    {
        get => depth;
        set
        {
            depth = value;
            Parent?.ordersChildren = true;
        }
    }

    internal Overlay? LiftedTo { get; set; }

    internal Node? DrawParent => LiftedTo ?? Parent;

    /// <summary>Whether a pointer inside the box stops here.</summary>
    protected virtual bool TakesPointer => false;

    /// <summary>Whether a point inside the box, in this node's coordinates, is on its shape; a box takes all of it.</summary>
    protected virtual bool Holds(Vector2 point) => true;

    /// <summary>Draws this node's own content, under its children.</summary>
    protected virtual void Draw(Painter painter) { }

    internal void Render(Painter painter)
    {
        if (Tint.A <= 0) return;
        var outer = painter.Enter(this);
        Draw(painter);
        if (Clips) painter.BeginClip(Bounds);
        if (SortsByDepth) SortByDepth();
        if (drawsChildren) RenderChildren(painter);
        if (Clips) painter.EndClip();
        painter.Leave(outer);
    }

    internal virtual void RenderChildren(Painter painter)
    {
        // Children lie scattered over the heap, and after a frame's drawing most are a wait for memory: each is asked for
        // a few places before its turn.
        var order = DrawOrder();
        int count = order.Count;
        for (int i = 0; i < Math.Min(count, FetchAhead); i++) Fetch.Ahead(order[i], NodeLines);
        for (int i = 0; i < count; i++)
        {
            if (i + FetchAhead < count) Fetch.Ahead(order[i + FetchAhead], NodeLines);
            var child = order[i];
            if (child.IsVisible && child.LiftedTo is null) child.Render(painter);
        }
    }

    /// <summary>The frontmost node that takes a pointer at a point given in the parent's coordinates.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!Matrix3x2.Invert(LocalMatrix, out var inverse)) return null;
        point = Vector2.Transform(point, inverse);
        bool inside = Bounds.Contains(point);
        if (Clips && !inside) return null;
        return HitChildren(point) ?? (inside && TakesPointer && Holds(point) ? this : null);
    }

    internal virtual Node? HitChildren(Vector2 point)
    {
        var order = DrawOrder();
        for (int i = order.Count - 1; i >= 0; i--)
            if (order[i] is { IsVisible: true, LiftedTo: null } child && child.HitTest(point) is { } hit) return hit;
        return null;
    }

    // The children in the order they are drawn: as added, unless some were given a sorting order or a depth. The list is
    // kept and sorted again each time, stably, so that equals keep the order they were added in.
    List<Node> DrawOrder()
    {
        if (!ordersChildren) return children;
        sorted ??= [];
        sorted.Clear();
        sorted.AddRange(children);
        for (int i = 1; i < sorted.Count; i++)
            for (int j = i; j > 0 && DrawsAfter(sorted[j - 1], sorted[j]); j--)
                (sorted[j - 1], sorted[j]) = (sorted[j], sorted[j - 1]);
        return sorted;
    }

    static bool DrawsAfter(Node a, Node b) => a.sortingOrder != b.sortingOrder ? a.sortingOrder > b.sortingOrder : a.depth < b.depth;

    // An insertion sort: stable, free of allocation, and quick on an order that barely changes between frames.
    void SortByDepth()
    {
        for (int i = 1; i < children.Count; i++)
            for (int j = i; j > 0 && children[j - 1].Y < children[j].Y; j--)
                (children[j - 1], children[j]) = (children[j], children[j - 1]);
    }
}
