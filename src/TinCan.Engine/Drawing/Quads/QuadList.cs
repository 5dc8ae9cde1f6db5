using System.Runtime.InteropServices;
using SkiaSharp;

namespace TinCan.Engine.Drawing.Quads;

/// <summary>Turns a frame into textured quads, back to front, which a graphics card draws in a few calls.</summary>
public sealed class QuadList : IDrawTarget, IDisposable
{
    /// <summary>Room for a crowded street, so that no list grows in the middle of play.</summary>
    public const int Capacity = 4096;

    const int ManyRasters = 8;

    readonly List<Quad> drawn = new(Capacity);
    readonly HashSet<Raster> unpainted = [];
    readonly Stack<SKRectI> outerClips = [];
    readonly BoxSlicer boxes = new();
    readonly LayerTrimmer layers = new();
    SKRectI clip;

    public void Begin(Viewport view)
    {
        clip = new(0, 0, view.Width, view.Height);
        drawn.Clear();
        boxes.Begin(view.Density);
        layers.Begin(view);
    }

    public void DrawSprite(Raster raster, Matrix3x2 matrix, Color tint)
    {
        // Smoothing must not reach past the clear border, to whatever lies beside the raster in a texture.
        var part = new Rect(Vector2.Zero, new(raster.Size.Width, raster.Size.Height)).Inset(matrix.IsShift ? 1 : 0.5f);
        if (IsClippedAway(part, matrix)) return;
        Add(new(raster, part.ToSkia(), Vector2.Transform(part.Min, matrix), matrix.X * part.Size.X, matrix.Y * part.Size.Y,
            tint.Premultiplied, clip, matrix.IsShift));
        // Only the canvas's own clip may be in force: under another, a layer does not hide all that it covers.
        if (outerClips.Count == 1 && raster.IsLayer) layers.Consider(raster, matrix, drawn.Count - 1);
    }

    public void DrawBox(Rect box, Matrix3x2 matrix, Color color, float radius, float line)
    {
        if (!IsClippedAway(box, matrix))
            boxes.Slice(box, matrix, radius, line, new() { Tint = color.Premultiplied, Clip = clip }, this);
    }

    public void BeginClip(Rect box, Matrix3x2 matrix)
    {
        outerClips.Push(clip);
        clip = SKRectI.Intersect(clip, SKRectI.Round(box.Transform(matrix).ToSkia()));
    }

    public void EndClip() => clip = outerClips.Pop();

    /// <summary>Ends the frame. The quads are valid until the next begins.</summary>
    public ReadOnlySpan<Quad> End()
    {
        // A screen that opens brings many new rasters at once.
        if (unpainted.Count > ManyRasters) Parallel.ForEach(unpainted, static raster => raster.Prepare());
        unpainted.Clear();
        return layers.Trim(CollectionsMarshal.AsSpan(drawn));
    }

    public void Dispose() => boxes.Dispose();

    internal void Add(in Quad quad)
    {
        drawn.Add(quad);
        if (!quad.Raster.IsPainted) unpainted.Add(quad.Raster);
    }

    bool IsClippedAway(Rect box, Matrix3x2 matrix) =>
        !box.Transform(matrix).Overlaps(new(new(clip.Left, clip.Top), new(clip.Width, clip.Height)));
}
