namespace TinCan.Engine.Drawing;

/// <summary>
/// A named group of a picture with its parts in drawing order, or a nameless run of shapes between such groups.
/// </summary>
/// <param name="Origin">The point it turns about, in the picture's own units.</param>
sealed record Piece(string Name, Vector2? Origin, bool Shown, Picture? Shapes, IReadOnlyList<Piece> Parts)
{
    public IEnumerable<Picture> Pictures => Shapes is null ? Parts.SelectMany(part => part.Pictures) : [Shapes];
}
