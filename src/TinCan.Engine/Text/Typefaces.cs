/*
 * Resolves a code point to a typeface, glyph id and width, once, and keeps the result for later
 * lookups.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace TinCan.Engine.Text;

/// <summary>Finds, for each character, the game's typeface or else one of the system's that has it.</summary>
static class Typefaces
{
    static readonly SKTypeface Main =
        SKFontManager.Default.MatchFamily("NanumSquareRound", SKFontStyle.Bold)
        ?? SKFontManager.Default.MatchFamily("sans-serif", SKFontStyle.Bold)
        ?? SKTypeface.Default;

    static readonly ConcurrentDictionary<int, Glyph> Glyphs = [];

    /// <summary>
    /// Racing threads may both measure, but GetOrAdd hands them the one stored object; TextLayout
    /// relies on that, as it compares glyphs by reference.
    /// </summary>
    public static Glyph Find(int codePoint) => Glyphs.GetOrAdd(codePoint, static character =>
    {
        var own = Measure(Main, character);
        // Id 0 means that the typeface lacks the character. If no other typeface is found, that
        // missing glyph is kept.
        return own.Id == 0 && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is { } other
            ? Measure(other, character)
            : own;
    });

    public static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    static Glyph Measure(SKTypeface face, int codePoint)
    {
        const float size = 100;
        using var font = Font(face, size);
        ushort id = font.GetGlyph(codePoint);
        // A width of 55 at size 100 is stored as 0.55, so a letter of size 20 takes 11.
        return new(face, id, font.MeasureText([id]) / size);
    }

    /// <param name="Advance">The width at size 1.</param>
    public sealed record Glyph(SKTypeface Face, ushort Id, float Advance);
}
