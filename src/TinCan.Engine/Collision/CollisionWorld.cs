namespace TinCan.Engine.Collision;

/// <summary>Finds the overlaps that began in this frame. There are few tagged boxes, so every listener tests them all.</summary>
sealed class CollisionWorld
{
    readonly List<Collider> all = [];
    readonly List<Collider> tagged = [];
    readonly List<(Collider Listener, Collider Other, (int, int) Showings)> begun = [];

    public void Add(Collider collider)
    {
        all.Add(collider);
        if (collider.Tag is not null) tagged.Add(collider);
    }

    public void Remove(Collider collider)
    {
        all.Remove(collider);
        tagged.Remove(collider);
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
        var (box, contacts) = (listener.FrameBox, listener.Contacts);
        for (int i = contacts.Count - 1; i >= 0; i--)
        {
            var (other, showing) = contacts[i];
            if (!other.IsAwake || other.Showing != showing || !box.Overlaps(other.FrameBox)) contacts.RemoveAt(i);
        }
        foreach (var other in tagged)
        {
            if (!box.Overlaps(other.FrameBox) || other == listener || contacts.Contains((other, other.Showing))) continue;
            contacts.Add((other, other.Showing));
            begun.Add((listener, other, (listener.Showing, other.Showing)));
        }
    }
}
