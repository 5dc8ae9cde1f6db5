namespace TinCan.Engine.Collision;

/// <summary>
/// Finds the overlaps that began in this frame. There are few tagged boxes, so every listener tests them all, and each box
/// remembers those it touches as bits of one number rather than in a list that a crowd would have to chase through memory.
/// </summary>
sealed class CollisionWorld
{
    readonly List<Collider> all = [];
    readonly List<Collider> tagged = [];
    readonly List<(Collider Listener, Collider Other, (int, int) Showings)> begun = [];
    ulong bitsInUse;

    public void Add(Collider collider)
    {
        collider.Touching = 0;
        all.Add(collider);
        if (collider.Tag is null) return;
        if (bitsInUse == ulong.MaxValue) throw new InvalidOperationException("No more than 64 tagged boxes can be on at once.");
        collider.Bit = 1UL << BitOperations.TrailingZeroCount(~bitsInUse);
        bitsInUse |= collider.Bit;
        tagged.Add(collider);
    }

    // A box that comes back is met afresh, and its bit may go to another box in the meantime: nobody may still hold it.
    public void Remove(Collider collider)
    {
        if (!all.Remove(collider) || collider.Tag is null) return;
        tagged.Remove(collider);
        bitsInUse &= ~collider.Bit;
        foreach (var other in all) other.Touching &= ~collider.Bit;
    }

    public Collider? At(Vector2 point, string tag)
    {
        foreach (var collider in tagged)
            if (collider.Tag == tag && collider.WorldBox.Contains(point)) return collider;
        return null;
    }

    public void Update()
    {
        PlaceBoxes();
        foreach (var collider in all)
            if (collider.Listens) FindContacts(collider);

        // Handlers run afterwards, because they may show and hide boxes. One that came back since has not met anything yet.
        foreach (var (listener, other, showings) in begun)
            if (listener.IsAwake && other.IsAwake && showings == (listener.Showing, other.Showing)) listener.Meet(other);
        begun.Clear();
    }

    // A crowd shares one parent, whose place in the world is worked out once rather than for each person.
    void PlaceBoxes()
    {
        (Node? Node, Matrix3x2 Matrix) parent = (null, Matrix3x2.Identity);
        foreach (var collider in all)
        {
            var node = collider.Node;
            if (node.DrawParent != parent.Node) parent = (node.DrawParent, node.DrawParent?.WorldMatrix ?? Matrix3x2.Identity);
            collider.FrameBox = Rect.Around(collider.Offset, collider.Size).Transform(node.LocalMatrix * parent.Matrix);
        }
    }

    void FindContacts(Collider listener)
    {
        var box = listener.FrameBox;
        ulong touching = 0;
        foreach (var other in tagged)
        {
            if (!box.Overlaps(other.FrameBox) || other == listener) continue;
            touching |= other.Bit;
            if ((listener.Touching & other.Bit) == 0) begun.Add((listener, other, (listener.Showing, other.Showing)));
        }
        listener.Touching = touching;
    }
}
