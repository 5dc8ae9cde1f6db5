namespace TinCan.Engine.Scene;

/// <summary>A small reusable piece of logic on a node. It is shown while it is enabled and its node is visible.</summary>
public abstract class Behaviour : SceneObject
{
    bool enabled = true;
    Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => node = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (node?.Stage is { } stage) Sync(stage);
        }
    }

    internal override bool ShouldBeAwake => enabled && Node.IsVisible;

    internal override void FetchParts() => Fetch.Ahead(node, 4);
}
