using System.Collections;

namespace TinCan.Engine.Scene;

/// <summary>An object in the scene tree. Children are drawn after their parent, in order.</summary>
public partial class Node : SceneObject, IEnumerable<Node>
{
    public Node() => laysOut = LaysOut();

    readonly List<Node> children = [];
    List<Behaviour>? behaviours;
    bool active = true;

    /// <summary>For a control, the operation it calls: how scripts and tests find it.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own flag. See <see cref="IsVisible"/> for whether it is really on screen.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshVisibility();
        }
    }

    /// <summary>Whether this and all its ancestors are active and on the stage.</summary>
    public bool IsVisible { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Stage? Stage { get; private set; }

    internal override bool ShouldBeAwake => IsVisible;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Adds a child in front of the others, taking it from its present parent if it has one.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (child.IsDestroyed) throw new InvalidOperationException($"A destroyed {child.GetType().Name} cannot be added.");
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        drawsChildren = true;
        Adopted(child);
        ordersChildren |= child.sortingOrder != 0 || child.depth != 0;
        if (Stage is not null && child.Stage is null) child.Join(Stage);
        else child.RefreshVisibility();
        return child;
    }

    public T Attach<T>(T behaviour) where T : Behaviour
    {
        behaviour.Node = this;
        (behaviours ??= []).Add(behaviour);
        if (Stage is null) return behaviour;
        behaviour.Create();
        behaviour.Sync(Stage);
        return behaviour;
    }

    /// <summary>The first attached behaviour of a type, if any.</summary>
    public T? Behaviour<T>() where T : Behaviour
    {
        for (int i = 0; i < behaviours?.Count; i++)
            if (behaviours[i] is T found) return found;
        return null;
    }

    public void BringToFront() => Reorder(Parent!.children.Count - 1);

    public void SendToBack() => Reorder(0);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Hides this and all under it, cancels their delayed calls and takes them off the stage for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        // Destroyed from its own hide handler, it has hide handlers under it still due, and they must find everything alive.
        RefreshVisibility(evenIfUnchanged: true);
        DestroyChildren();
        CancelInvokes();
        Dispose();
        behaviours?.ForEach(behaviour => behaviour.Dispose());
        LiftedTo?.Drop(this);
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name == "" ? GetType().Name : $"{GetType().Name} {Name}";

    internal void Join(Stage stage)
    {
        int first = stage.Pending.Count;
        Enter(stage);
        for (int i = first, end = stage.Pending.Count; i < end; i++) stage.Pending[i].Create();
        stage.Pending.RemoveRange(first, stage.Pending.Count - first);
        RefreshVisibility();
    }

    void Enter(Stage stage)
    {
        Stage = stage;
        Enlist(stage.Pending);
        foreach (var child in children) child.Enter(stage);
    }

    void Enlist(List<SceneObject> list)
    {
        list.Add(this);
        for (int i = 0; i < behaviours?.Count; i++) list.Add(behaviours[i]);
    }

    // All flags of the subtree change before any handler runs, so that a handler sees a consistent tree.
    void RefreshVisibility(bool evenIfUnchanged = false)
    {
        if (Stage is not { } stage) return;
        int first = stage.Pending.Count;
        MarkVisibility(stage, evenIfUnchanged);
        for (int i = first, end = stage.Pending.Count; i < end; i++)
        {
            if (stage.Pending[i] is Node { IsVisible: false } hidden) hidden.StopRoutines();
            stage.Pending[i].Sync(stage);
        }
        stage.Pending.RemoveRange(first, stage.Pending.Count - first);
    }

    void MarkVisibility(Stage stage, bool evenIfUnchanged = false)
    {
        bool visible = active && !IsDestroyed && (Parent?.IsVisible ?? this == stage.Root);
        if (visible == IsVisible && visible == IsAwake && !evenIfUnchanged) return;
        IsVisible = visible;
        Enlist(stage.Pending);
        foreach (var child in children) child.MarkVisibility(stage);
    }

    void Reorder(int index)
    {
        Parent!.children.Remove(this);
        Parent.children.Insert(index, this);
    }
}
