/*
 * Holds colours as floats that the arithmetic leaves unclamped; values are limited to 0 to 1 and
 * rounded only on conversion to bytes for text, Skia or the graphics card.
 */
using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    /// <summary>
    /// Takes 0xRRGGBB; bits above the low 24 are ignored and alpha is 1.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// An amount outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color a, Color b, float amount) => new(
        float.Lerp(a.R, b.R, amount), float.Lerp(a.G, b.G, amount), float.Lerp(a.B, b.B, amount), float.Lerp(a.A, b.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", as a colour tag takes it.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>As a graphics card takes it: each colour times the alpha, and red in the lowest byte.</summary>
    internal uint Premultiplied
    {
        get
        {
            // Clamped first, so no component can spill into its neighbour's byte below.
            var clamped = Vector4.ClampNative(new(R, G, B, A), Vector4.Zero, Vector4.One);
            // W becomes 1 so alpha is scaled once, not squared; the half makes the truncating
            // casts round. (1, 0.5, 0, 0.5) gives bytes 128, 64, 0, 128, packed as 0x80004080.
            var bytes = clamped with { W = 1 } * (clamped.W * 255) + new Vector4(0.5f);
            return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
        }
    }

    /// <summary>
    /// Alpha stays separate here, unlike in Premultiplied.
    /// </summary>
    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    static byte Byte(float component) => (byte)(Math.Clamp(component, 0, 1) * 255 + 0.5f);
}
