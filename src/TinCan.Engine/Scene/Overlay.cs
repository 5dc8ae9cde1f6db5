namespace TinCan.Engine.Scene;

/// <summary>
/// A modal layer. It draws nodes that live anywhere in the tree here instead, in its own order,
/// and while one is visible only the last of them takes a pointer.
/// </summary>
public sealed class Overlay : Node
{
    readonly List<Node> lifted = [];

    /// <summary>Draws a node in front of those already lifted. It keeps its parent, and dies with it.</summary>
    public void Lift(Node node)
    {
        node.LiftedTo?.Drop(node);
        node.LiftedTo = this;
        lifted.Add(node);
    }

    public void DropAll()
    {
        while (lifted is [.., var last]) Drop(last);
    }

    internal void Drop(Node node)
    {
        lifted.Remove(node);
        node.LiftedTo = null;
    }

    internal override void RenderChildren(Painter painter)
    {
        foreach (var node in lifted)
            if (node.IsVisible) node.Render(painter);
    }

    internal override Node? HitChildren(Vector2 point) =>
        lifted.FindLast(node => node.IsVisible) is { } top ? top.HitTest(point) ?? this : null;
}
