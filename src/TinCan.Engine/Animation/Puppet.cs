namespace TinCan.Engine.Animation;

/// <summary>
/// A picture taken apart: each named group is a node, placed on its pivot, that can be moved, tinted or hidden.
/// </summary>
public class Puppet : Node
{
    readonly Dictionary<string, Node> pieces = [];
    readonly string path;
    readonly float scale;

    /// <param name="scale">The size to draw it at, sharply. Leave <see cref="Node.Scale"/> to motion and mirroring.</param>
    /// <param name="pivot">Fixed here, since the pieces are placed from it. The centre unless given.</param>
    public Puppet(string path, float scale = 1, Vector2? pivot = null)
    {
        (this.path, this.scale, Pivot) = (path, scale, pivot ?? Pivots.Centre);
        if (PictureLibrary.GetFile(path) is not { } file) return;
        Size = file.Size * scale;
        AddParts(this, file.Pieces, file.Size * new Vector2(Pivot.X, 1 - Pivot.Y));
    }

    /// <summary>A named group. An unknown name is a content fault.</summary>
    public Node this[string name]
    {
        get
        {
            if (Find(name) is { } piece) return piece;
            Log.ContentFault($"Missing picture: {path}#{name}");
            return pieces[name] = Add(new Node());
        }
    }

    /// <summary>A named group that the picture may or may not have.</summary>
    public Node? Find(string name) => pieces.GetValueOrDefault(name);

    /// <summary>Shows one group, such as "face-2", and hides its alternatives.</summary>
    public void Choose(string name)
    {
        foreach (var (other, piece) in pieces)
            if (other != name && SvgFile.AreAlternatives(other, name)) piece.Hide();
        this[name].Show();
    }

    static Vector2 CentreOf(Piece piece)
    {
        var ink = piece.Pictures.Select(picture => picture.Ink).DefaultIfEmpty().Aggregate(SkiaSharp.SKRect.Union);
        return new(ink.MidX, ink.MidY);
    }

    /// <param name="origin">Where the parent's pivot lies in the picture.</param>
    void AddParts(Node parent, Piece piece, Vector2 origin)
    {
        foreach (var part in piece.Parts)
        {
            var own = part.Shapes is null ? part.Origin ?? CentreOf(part) : origin;
            // Most groups are one run of shapes, and then one node serves for both.
            var shapes = part.Shapes ?? (part.Parts is [{ Shapes: { } only }] ? only : null);
            var node = parent.Add(shapes is null ? new Node() : new Shapes(shapes, Flip(-own), scale));
            (node.Name, node.Position, node.Active) = (part.Name, Flip(own - origin), part.Shown);
            if (part.Name != "") pieces[part.Name] = node;
            if (shapes is null) AddParts(node, part, own);
        }
    }

    Vector2 Flip(Vector2 offset) => new Vector2(offset.X, -offset.Y) * scale;

    sealed class Shapes(Picture picture, Vector2 topLeft, float scale) : Node
    {
        protected override void Draw(Painter painter) => painter.Draw(picture, topLeft, scale);
    }
}
