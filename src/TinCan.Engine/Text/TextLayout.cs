using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using TinCan.Engine.Widgets;

namespace TinCan.Engine.Text;

/// <summary>A text broken into lines and shrunk until it fits its box.</summary>
sealed class TextLayout : Artwork
{
    const float SmallestSize = 8;

    // Letters are thickened by this share of their size, to stand up to the outlines of the art.
    const float Weight = 0.022f, BoldWeight = 0.06f;

    static readonly ConcurrentDictionary<(float Size, Color Color, bool Bold), Style> Styles = [];

    /// <summary>Where this thread gathers a text's letters before they are counted.</summary>
    [ThreadStatic] static List<Letter>? read;

    /// <summary>Where this thread breaks a text into lines, at each size that it tries.</summary>
    [ThreadStatic] static List<Line>? broken;

    // Lists rather than arrays, so that a label's own layout can be laid out again in place.
    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    Setting setting;
    float shrink = 1;
    Vector2 size;

    /// <summary>A layout to be shared by every label that shows the same text in the same way.</summary>
    public TextLayout(Request request) => Lay(request.Text, request.Setting);

    /// <summary>A layout of one label's own, for a text that changes often: see <see cref="Lay"/>.</summary>
    public TextLayout()
    {
    }

    /// <summary>False when the text had to go below its format's least size.</summary>
    public bool Fits { get; private set; }

    public override Vector2 Size => size;

    /// <summary>
    /// Lays out a text, in place of whatever this layout held before, and without garbage once its lists are long enough.
    /// A text that does not fit is a content fault.
    /// </summary>
    public void Lay(ReadOnlySpan<char> text, Setting setting)
    {
        using var laying = Spent.On(Spent.Work.Text);
        this.setting = setting;
        var format = setting.Format;
        var reader = new LetterReader(format, read ??= []);
        read.Clear();
        // In rich text "->" is a ligature: it is drawn as one arrow.
        if (setting.Markup && text.Contains("->", StringComparison.Ordinal)) text = text.ToString().Replace("->", "→");
        if (setting.Markup) RichText.Read(text, ref reader);
        else reader.Read(text, null, null, false);
        Refill(letters, read);

        // Words are kept whole for as long as shrinking is allowed.
        float least = Math.Min(format.MinSize, format.Size), current = format.Size;
        broken ??= [];
        while (!Break(shrink = current / format.Size, splitWords: current <= least) && current > SmallestSize) current--;
        Refill(lines, broken);
        Fits = current >= least;
        if (!Fits) Log.ContentFault($"Text does not fit {setting.Box.X:0} x {setting.Box.Y:0}: {text}");
        Revision++;
    }

    internal override SKRect Ink => letters.Count == 0
        ? SKRect.Empty
        : SKRect.Inflate(new(0, 0, size.X, size.Y), setting.Format.OutlineWidth + 3, setting.Format.OutlineWidth + 4);

    internal override int KeepFrames => 2 * Time.StepsPerSecond;

    public override void Paint(SKCanvas canvas)
    {
        var tools = PaintTools.ForThisThread;
        var strokes = tools.Strokes;
        BuildBlobs(tools);
        try
        {
            var paint = tools.Paint;
            if (setting.Format.OutlineWidth > 0)
            {
                paint.Color = setting.Format.OutlineColor.ToSkia();
                foreach (var stroke in strokes)
                {
                    paint.StrokeWidth = stroke.Width + 2 * setting.Format.OutlineWidth;
                    TextBlobs.Draw(canvas, stroke.Blob, paint);
                }
            }
            foreach (var stroke in strokes)
            {
                (paint.Color, paint.StrokeWidth) = (stroke.Color.ToSkia(), stroke.Width);
                TextBlobs.Draw(canvas, stroke.Blob, paint);
            }
        }
        finally
        {
            foreach (var stroke in strokes) TextBlobs.Free(stroke.Blob);
            strokes.Clear();
        }
    }

    // Letters that look alike share a blob, whatever their typeface, line or place, and each blob is drawn once for the
    // outline and once for the fill.
    void BuildBlobs(PaintTools tools)
    {
        var (font, builder, styles) = (tools.Font, tools.Builder, tools.Styles);
        const int OnStack = 256;
        Span<ushort> glyphs = letters.Count <= OnStack ? stackalloc ushort[OnStack] : new ushort[letters.Count];
        Span<float> positions = letters.Count <= OnStack ? stackalloc float[OnStack] : new float[letters.Count];
        styles.Clear();
        foreach (var letter in letters)
            if (!styles.Contains(letter.Style)) styles.Add(letter.Style);
        foreach (var style in styles)
        {
            foreach (var line in lines)
            {
                float x = (size.X - line.Width) * setting.Align.Share();
                for (int from = line.From, to; from < line.To; from = to)
                {
                    var first = letters[from];
                    for (to = from + 1; to < line.To && letters[to].LooksLike(first);) to++;
                    bool wanted = first.Style == style;
                    for (int i = from; i < to; x += letters[i++].Width * shrink)
                        if (wanted) (glyphs[i - from], positions[i - from]) = (letters[i].Glyph.Id, x);
                    if (!wanted) continue;
                    (font.Typeface, font.Size) = (first.Glyph.Face, style.Size * shrink);
                    builder.AddHorizontalRun(glyphs[..(to - from)], font, positions[..(to - from)], line.Baseline);
                }
            }
            float width = style.Size * shrink * (style.Bold ? BoldWeight : Weight);
            // A look that only line breaks have is given no runs.
            if (TextBlobs.Build(builder) is var blob && blob != IntPtr.Zero) tools.Strokes.Add(new(blob, style.Color, width));
        }
    }

    // Exactly as long as needed, since a shared layout is laid out once and the cache holds many.
    static void Refill<T>(List<T> list, List<T> from)
    {
        list.Clear();
        if (list.Capacity < from.Count) list.Capacity = from.Count;
        list.AddRange(from);
    }

    /// <summary>Breaks the text at a scale and says whether the result fits.</summary>
    bool Break(float scale, bool splitWords)
    {
        var lines = broken!;
        lines.Clear();
        size = Vector2.Zero;
        for (int from = 0; from <= letters.Count;)
        {
            var (to, next) = LineEnd(from, scale, splitWords);
            float width = 0, tallest = to > from ? 0 : setting.Format.Size * scale;
            for (int i = from; i < to; i++)
                (width, tallest) = (width + letters[i].Width * scale, Math.Max(tallest, letters[i].Size * scale));
            // Spacing lies between lines, so that one line is barely taller than its letters.
            float top = size.Y + (lines.Count > 0 ? tallest * (setting.Format.LineSpacing - 1.1f) : 0);
            lines.Add(new(from, to, width, top + tallest * 0.91f));
            size = new(Math.Max(size.X, width), top + tallest * 1.1f);
            from = next;
        }
        return size.X <= setting.Box.X + 0.01f && size.Y <= setting.Box.Y + 0.01f;
    }

    (int To, int Next) LineEnd(int from, float scale, bool splitWords)
    {
        float width = 0;
        for (int i = from, space = -1; i < letters.Count; i++)
        {
            if (letters[i].IsLineBreak) return (i, i + 1);
            if (letters[i].IsSpace) space = i;
            width += letters[i].Width * scale;
            if (!setting.Wraps || width <= setting.Box.X + 0.01f) continue;
            if (space > from) return (space, space + 1);
            if (splitWords && i > from && !setting.Markup) return (i, i);
        }
        return (letters.Count, letters.Count + 1);
    }

    /// <summary>A text and how it is laid out: what a shared layout is found by.</summary>
    public readonly record struct Request(string Text, Setting Setting);

    /// <summary>How a text is laid out.</summary>
    /// <param name="Box">The room on offer; a side may be infinite.</param>
    public readonly record struct Setting(TextFormat Format, Vector2 Box, Align Align, bool Wraps, bool Markup);

    /// <summary>A character in a look. There is one of each, shared by every text, so that a text keeps only references.</summary>
    sealed class Letter
    {
        // Glyphs are made once for each character, so a space or a line break is known by its glyph.
        static readonly Typefaces.Glyph Space = Typefaces.Find(' '), LineBreak = Typefaces.Find('\n');

        // Kept by identity: two characters may have equal glyphs, yet a line break must stay a line break.
        static readonly ConcurrentDictionary<(Typefaces.Glyph, Style), Letter> All = new(new SameObjects());

        Letter(Typefaces.Glyph glyph, Style style) => (Glyph, Style) = (glyph, style);

        public Typefaces.Glyph Glyph { get; }

        public Style Style { get; }

        public bool IsSpace => ReferenceEquals(Glyph, Space);

        public bool IsLineBreak => ReferenceEquals(Glyph, LineBreak);

        public float Size => Style.Size;

        public Color Color => Style.Color;

        public bool Bold => Style.Bold;

        public float Width => Glyph.Advance * Size;

        public static Letter Of(Typefaces.Glyph glyph, Style style) =>
            All.GetOrAdd((glyph, style), static pair => new(pair.Item1, pair.Item2));

        public bool LooksLike(Letter other) => Glyph.Face == other.Glyph.Face && Styled(other);

        /// <summary>Whether the two are painted alike, though perhaps from different typefaces.</summary>
        public bool Styled(Letter other) => Style == other.Style;

        sealed class SameObjects : IEqualityComparer<(Typefaces.Glyph Glyph, Style Style)>
        {
            public bool Equals((Typefaces.Glyph Glyph, Style Style) x, (Typefaces.Glyph Glyph, Style Style) y) =>
                ReferenceEquals(x.Glyph, y.Glyph) && ReferenceEquals(x.Style, y.Style);

            public int GetHashCode((Typefaces.Glyph Glyph, Style Style) pair) =>
                HashCode.Combine(RuntimeHelpers.GetHashCode(pair.Glyph), RuntimeHelpers.GetHashCode(pair.Style));
        }
    }

    /// <summary>How a stretch of letters looks. Texts share these, so that a letter need not carry them.</summary>
    sealed record Style(float Size, Color Color, bool Bold);

    readonly struct LetterReader(TextFormat format, List<Letter> letters) : RichText.IReader
    {
        public void Read(ReadOnlySpan<char> text, Color? color, float? size, bool bold)
        {
            var style = Styles.GetOrAdd(
                (size ?? format.Size, color ?? format.Color, bold), static looks => new(looks.Size, looks.Color, looks.Bold));
            foreach (var rune in text.EnumerateRunes()) letters.Add(Letter.Of(Typefaces.Find(rune.Value), style));
        }
    }

    readonly record struct Stroke(IntPtr Blob, Color Color, float Width);

    /// <summary>What painting a text needs, made once for each thread that paints.</summary>
    sealed class PaintTools
    {
        [ThreadStatic] static PaintTools? current;

        public static PaintTools ForThisThread => current ??= new();

        public SKPaint Paint { get; } =
            new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };

        public SKFont Font { get; } = Typefaces.Font(SKTypeface.Default, 10);

        public SKTextBlobBuilder Builder { get; } = new();

        public List<Stroke> Strokes { get; } = [];

        public List<Style> Styles { get; } = [];
    }

    readonly record struct Line(int From, int To, float Width, float Baseline);
}
