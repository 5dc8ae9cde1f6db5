namespace TinCan.Engine.Scene;

/// <summary>
/// A fixed number of nodes, made once. Taking one shows it; hiding it, however that happens, gives it back. The pool never
/// grows: when every node is out, there is none to take.
/// </summary>
public sealed class Pool<T> : Node where T : Node
{
    readonly Stack<T> free = [];

    public Pool(int count, Func<T> create)
    {
        for (int i = 0; i < count; i++) Add(create().Hidden()).Attach(new Return(this));
        foreach (var item in Children.Reverse()) Give((T)item);
    }

    public int Free => free.Count;

    /// <summary>Shows a node that is not in use, or gives null if all are.</summary>
    public T? Take()
    {
        while (free.TryPop(out var item))
        {
            item.Behaviour<Return>()!.IsFree = false;
            if (item.Active) continue;
            item.Show();
            return item;
        }
        return null;
    }

    void Give(T item)
    {
        var home = item.Behaviour<Return>()!;
        if (home.IsFree || item.IsDestroyed) return;
        home.IsFree = true;
        free.Push(item);
    }

    /// <summary>Gives its node back to the pool as the node hides.</summary>
    sealed class Return(Pool<T> pool) : Behaviour
    {
        public bool IsFree { get; set; }

        protected override void OnHide()
        {
            if (!Node.Active) pool.Give((T)Node);
        }
    }
}
