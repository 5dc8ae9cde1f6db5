using System.Runtime.InteropServices;

namespace TinCan.Engine.Collision;

/// <summary>
/// Finds which listeners overlap which tagged colliders at each step of game time. The tagged colliders are kept sorted along
/// x, so that each listener looks only at those whose stretch of x meets its own, however many there are; and a collider
/// that moved is looked for along the whole way it went, so that a fast one cannot pass through a thin one unseen.
/// </summary>
sealed class CollisionWorld
{
    /// <summary>However far a collider went in a step, it is looked for at no more points than this along the way.</summary>
    const int MostSamples = 64;

    readonly List<Collider> all = [];
    readonly List<Collider> tagged = [];
    readonly List<int> ended = [];
    readonly List<(Collider Listener, int ListenerShow, Collider Other, int OtherShow, ContactKind Kind)> met = [];
    readonly Dictionary<string, ulong> tagBits = [];

    // The tagged colliders' swept boxes and tags, in the order of the list, which the broad phase walks for every listener
    // without fetching a collider that its box does not meet.
    Entry[] entries = [];

    // Every contact that is going keeps a slot until it ends. A freed slot is the first to be taken again, and those that end
    // in a step are told in the order of their slots.
    Contact[] slots = new Contact[64];
    int slotsUsed, firstFree = -1;
    int showings;
    long stamp;
    float widest;

    public void Add(Collider collider)
    {
        collider.ShowId = ++showings;
        collider.IsPlaced = false;
        collider.TagBit = collider.Tag is { } tag ? BitOf(tag) : 0;
        collider.HeededBits = ~0ul;
        if (collider.Meets is { } heeded)
        {
            collider.HeededBits = 0;
            foreach (string name in heeded) collider.HeededBits |= BitOf(name);
        }
        all.Add(collider);
        if (collider.Tag is not null) tagged.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (!all.Remove(collider)) return;
        if (collider.Tag is not null) tagged.Remove(collider);
        // Its contacts end at the next step, with the others that end there.
        collider.Held.DropAll(ended);
    }

    public Collider? At(Vector2 point, string tag)
    {
        Collider? first = null;
        var parents = new Parents();
        foreach (var collider in tagged)
            if (collider.Tag == tag && (first is null || collider.ShowId < first.ShowId)
                && parents.LiveShape(collider).Contains(point))
                first = collider;
        return first;
    }

    public void AllAt(Vector2 point, string? tag, List<Collider> found)
    {
        int start = found.Count;
        var parents = new Parents();
        foreach (var collider in tagged)
            if ((tag is null || collider.Tag == tag) && parents.LiveShape(collider).Contains(point)) found.Add(collider);
        InShowingOrder(found, start);
    }

    public void AllIn(Rect box, string? tag, List<Collider> found)
    {
        int start = found.Count;
        var shape = Shape.Box(box);
        var parents = new Parents();
        foreach (var collider in tagged)
            if ((tag is null || collider.Tag == tag) && parents.LiveShape(collider).Overlaps(shape)) found.Add(collider);
        InShowingOrder(found, start);
    }

    public RayHit? Cast(Vector2 origin, Vector2 direction, float length, string? tag)
    {
        direction = Vector2.Normalize(direction);
        if (!float.IsFinite(direction.X)) return null;
        RayHit? nearest = null;
        var parents = new Parents();
        foreach (var collider in tagged)
        {
            if (tag is not null && collider.Tag != tag) continue;
            var shape = parents.LiveShape(collider);
            if ((shape.Contains(origin) ? 0 : shape.Cast(origin, direction, length)) is not { } distance) continue;
            if (nearest is { } best && (best.Distance < distance
                || (best.Distance == distance && best.Collider.ShowId < collider.ShowId))) continue;
            nearest = new(collider, distance, origin + direction * distance);
        }
        return nearest;
    }

    public void Update()
    {
        stamp++;
        Place();
        SortAlongX();
        foreach (var collider in all)
        {
            if (collider.Listens) FindContacts(collider);
            else if (collider.Held.Count > 0) collider.Held.DropAll(ended);
        }
        EndContacts();

        // Handlers run afterwards, because they may show and hide colliders. One that came back since is a new one.
        foreach (var (listener, listenerShow, other, otherShow, kind) in met)
        {
            bool current = listener.IsAwake && listener.ShowId == listenerShow;
            if (current && (kind == ContactKind.Exit || (other.IsAwake && other.ShowId == otherShow))) listener.Meet(other, kind);
        }
        met.Clear();
    }

    // Few are found at once, and an insertion sort keeps the order of equals and allocates nothing.
    static void InShowingOrder(List<Collider> found, int start)
    {
        for (int i = start + 1; i < found.Count; i++)
            for (int j = i; j > start && found[j - 1].ShowId > found[j].ShowId; j--)
                (found[j - 1], found[j]) = (found[j], found[j - 1]);
    }

    // Looks at points along the way that the two went relative to each other, close enough that neither slips between.
    static bool MeetAlongTheWay(Collider listener, Collider other)
    {
        var (mine, theirs) = (listener.Shape, other.Shape);
        if (mine.Overlaps(theirs)) return true;
        var relative = listener.Moved - other.Moved;
        float spacing = Math.Max(Math.Min(mine.Thinness, theirs.Thinness), 0.01f);
        int samples = Math.Min(MostSamples, (int)MathF.Ceiling(relative.Length() / spacing));
        for (int i = 1; i < samples; i++)
            if (mine.Moved(-relative * i / samples).Overlaps(theirs)) return true;
        return false;
    }

    // A crowd shares one parent, whose place in the world is worked out once rather than for each person.
    void Place()
    {
        (Node? Node, Matrix3x2 Matrix) parent = (null, Matrix3x2.Identity);
        widest = 0;
        var items = CollectionsMarshal.AsSpan(all);
        for (int i = 0; i < items.Length; i++)
        {
            // Each collider is asked for ahead of its node, which can only be asked for once the collider has come.
            if (i + 8 < items.Length) Fetch.Ahead(items[i + 8], 2);
            if (i + 4 < items.Length) Fetch.Ahead(items[i + 4].Node, 4);
            var collider = items[i];
            var node = collider.Node;
            if (node.DrawParent != parent.Node) parent = (node.DrawParent, node.DrawParent?.WorldMatrix ?? Matrix3x2.Identity);
            var shape = collider.ShapeIn(node.LocalMatrix * parent.Matrix);
            collider.Moved = collider.IsPlaced ? shape.Centre - collider.Shape.Centre : Vector2.Zero;
            (collider.Shape, collider.IsPlaced) = (shape, true);
            var (min, max) = shape.Extent;
            collider.SweptMin = Vector2.Min(min, min - collider.Moved);
            collider.SweptMax = Vector2.Max(max, max - collider.Moved);
            if (collider.Tag is not null) widest = Math.Max(widest, collider.SweptMax.X - collider.SweptMin.X);
        }
    }

    // From one step to the next the order barely changes, which an insertion sort passes through at once.
    void SortAlongX()
    {
        var items = CollectionsMarshal.AsSpan(tagged);
        for (int i = 1; i < items.Length; i++)
            for (int j = i; j > 0 && items[j - 1].SweptMin.X > items[j].SweptMin.X; j--)
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
        if (entries.Length < items.Length) entries = new Entry[Math.Max(items.Length, 2 * entries.Length)];
        for (int i = 0; i < items.Length; i++) entries[i] = new(items[i].SweptMin, items[i].SweptMax, items[i].TagBit);
    }

    /// <summary>
    /// A bit of its own for each of the first 64 tags that the world meets, and none for any later: colliders with those
    /// are told apart by their names.
    /// </summary>
    ulong BitOf(string tag)
    {
        if (tagBits.TryGetValue(tag, out ulong bit)) return bit;
        return tagBits[tag] = tagBits.Count < 64 ? 1ul << tagBits.Count : 0;
    }

    void FindContacts(Collider listener)
    {
        var items = CollectionsMarshal.AsSpan(tagged);
        var boxes = entries.AsSpan(0, items.Length);
        var (min, max, heeded) = (listener.SweptMin, listener.SweptMax, listener.HeededBits);
        float from = min.X - widest;
        int low = 0, high = boxes.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (boxes[middle].Min.X < from) low = middle + 1;
            else high = middle;
        }
        for (int i = low; i < boxes.Length && boxes[i].Min.X < max.X; i++)
        {
            ref var box = ref boxes[i];
            if (!(min.X < box.Max.X && box.Min.X < max.X && min.Y < box.Max.Y && box.Min.Y < max.Y)) continue;
            var other = items[i];
            // A tag with a bit is heeded when the listener's bits hold it; a later one is looked for by its name.
            bool answers = box.Bit != 0 ? (heeded & box.Bit) != 0 && other != listener : listener.Answers(other);
            if (!answers || !MeetAlongTheWay(listener, other)) continue;
            if (listener.Held.Renew(other.ShowId, stamp))
            {
                if (listener.HearsStays) met.Add((listener, listener.ShowId, other, other.ShowId, ContactKind.Stay));
                continue;
            }
            listener.Held.Add(Begin(new(listener, listener.ShowId, other, other.ShowId)), other.ShowId, stamp);
            met.Add((listener, listener.ShowId, other, other.ShowId, ContactKind.Enter));
        }
        listener.Held.DropUnrenewed(stamp, ended);
    }

    int Begin(Contact contact)
    {
        int slot = firstFree;
        if (slot >= 0) firstFree = slots[slot].NextFree;
        else
        {
            if (slotsUsed == slots.Length) Array.Resize(ref slots, 2 * slots.Length);
            slot = slotsUsed++;
        }
        slots[slot] = contact;
        return slot;
    }

    void EndContacts()
    {
        if (ended.Count == 0) return;
        ended.Sort();
        foreach (int slot in ended)
        {
            var contact = slots[slot];
            met.Add((contact.Listener, contact.ListenerShow, contact.Other, contact.OtherShow, ContactKind.Exit));
            slots[slot] = new(null!, 0, null!, 0) { NextFree = firstFree };
            firstFree = slot;
        }
        ended.Clear();
    }

    /// <summary>Which showings of a listener and a tagged collider overlap; in a free slot, the next free one.</summary>
    record struct Contact(Collider Listener, int ListenerShow, Collider Other, int OtherShow)
    {
        public int NextFree { get; init; } = -1;
    }

    /// <summary>A tagged collider's swept box and its tag's bit, or 0 for a tag beyond the first 64.</summary>
    readonly record struct Entry(Vector2 Min, Vector2 Max, ulong Bit);

    /// <summary>
    /// Where colliders lie now, for a query: a crowd shares its parent, whose place in the world is worked out once for the
    /// query rather than again for each of them, to the same result.
    /// </summary>
    struct Parents
    {
        Node? last;
        Matrix3x2 lastMatrix;

        public Shape LiveShape(Collider collider)
        {
            var node = collider.Node;
            if (node.DrawParent is not { } parent) return collider.ShapeIn(node.LocalMatrix);
            if (parent != last) (last, lastMatrix) = (parent, parent.WorldMatrix);
            return collider.ShapeIn(node.LocalMatrix * lastMatrix);
        }
    }
}
