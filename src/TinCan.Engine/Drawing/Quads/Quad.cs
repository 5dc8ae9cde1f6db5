using SkiaSharp;

namespace TinCan.Engine.Drawing.Quads;

/// <summary>A part of a raster, laid on a parallelogram of the window's pixels.</summary>
/// <param name="Corner">
/// Where the part's top left goes. <paramref name="Across"/> and <paramref name="Down"/> are its sides.
/// </param>
/// <param name="Tint">Premultiplied RGBA, red in the lowest byte.</param>
/// <param name="IsCopy">Each pixel of the part lands on one of the window.</param>
public readonly record struct Quad(
    Raster Raster, SKRect Part, Vector2 Corner, Vector2 Across, Vector2 Down, uint Tint, SKRectI Clip, bool IsCopy);
