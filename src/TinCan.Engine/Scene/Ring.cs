namespace TinCan.Engine.Scene;

/// <summary>A pool of nodes that are made once and reused in turn.</summary>
public sealed class Ring<T> : Node where T : Node
{
    int next;

    public Ring(int count, Func<T> create)
    {
        for (int i = 0; i < count; i++) Add(create().Hidden());
    }

    /// <summary>Shows the next node afresh, even if it is still in use.</summary>
    public T Pull()
    {
        var item = (T)Children[next];
        next = (next + 1) % Children.Count;
        item.Hide();
        item.Show();
        return item;
    }
}
