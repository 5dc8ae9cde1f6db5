namespace TinCan.Engine.Scene;

/// <summary>Setters that return the node, so that a constructor can be shaped like its screen.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Set(n => n.Position = position);

        /// <summary>Places a child of a full-canvas node by the pixels of a 1280 x 720 picture.</summary>
        public T AtPixel(float x, float y) => node.At(Canvas.FromPixel(x, y));

        public T Sized(float width, float height) => node.Set(n => n.Size = new(width, height));

        public T Scaled(float scale) => node.Set(n => n.Scale = new(scale));

        public T Pivoted(Vector2 pivot) => node.Set(n => n.Pivot = pivot);

        public T Stretched() => node.Set(n => n.Stretch = true);

        public T Tinted(Color tint) => node.Set(n => n.Tint = tint);

        public T Named(string name) => node.Set(n => n.Name = name);

        public T Hidden() => node.Set(n => n.Hide());

        public T With(Behaviour behaviour) => node.Set(n => n.Attach(behaviour));

        /// <summary>Adds children and returns the parent.</summary>
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children) node.Add(child);
            return node;
        }

        /// <summary>Without this, a lone node would be taken for the sequence of its own children.</summary>
        public T Holding(Node child) => node.Set(n => n.Add(child));

        T Set(Action<Node> change)
        {
            change(node);
            return node;
        }
    }

    /// <summary>Every node under this one, parents before their children.</summary>
    public static IEnumerable<Node> Descendants(this Node node) =>
        node.Children.SelectMany(child => child.Descendants().Prepend(child));
}
