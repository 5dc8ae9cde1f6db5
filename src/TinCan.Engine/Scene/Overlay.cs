namespace TinCan.Engine.Scene;

/// <summary>
/// A modal layer. It draws nodes that live anywhere in the tree here instead, in its own order,
/// and while one is visible only the last of them takes a pointer.
/// </summary>
public sealed class Overlay : Node
{
    readonly List<Node> lifted = [];
    readonly HashSet<Node> seeThrough = [];

    public Overlay() => drawsChildren = true;

    /// <summary>Draws a node in front of those already lifted. It keeps its parent, and dies with it.</summary>
    /// <param name="seeThrough">
    /// Lets a pointer that meets nothing of this node go on to the one lifted before it, as for a figure that stands in front
    /// of a window without being a window itself.
    /// </param>
    public void Lift(Node node, bool seeThrough = false)
    {
        node.LiftedTo?.Drop(node);
        node.LiftedTo = this;
        lifted.Add(node);
        if (seeThrough) this.seeThrough.Add(node);
    }

    public void DropAll()
    {
        while (lifted is [.., var last]) Drop(last);
    }

    internal void Drop(Node node)
    {
        lifted.Remove(node);
        seeThrough.Remove(node);
        node.LiftedTo = null;
    }

    internal override void RenderChildren(Painter painter)
    {
        foreach (var node in lifted)
            if (node.IsVisible) node.Render(painter);
    }

    internal override Node? HitChildren(Vector2 point)
    {
        for (int i = lifted.Count - 1; i >= 0; i--)
        {
            if (!lifted[i].IsVisible) continue;
            if (lifted[i].HitTest(point) is { } hit) return hit;
            if (!seeThrough.Contains(lifted[i])) return this;
        }
        return null;
    }
}
