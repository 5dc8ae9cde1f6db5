/*
 * Parses an SVG file and cuts it into pictures by its named groups. The constructor reads the size
 * and group names, and prepares the whole picture. Pieces splits the document recursively into a
 * tree, once, on first use. Cut picks alternatives or a single group instead, reusing a ready
 * piece where it can. Both build partial pictures with Extract, which makes a standalone document
 * of chosen elements.
 */
using System.Globalization;
using System.Xml.Linq;

namespace TinCan.Engine.Drawing;

/// <summary>One SVG source, and the pictures that can be cut from it.</summary>
sealed class SvgFile
{
    /// <summary>
    /// Walk skips these as they draw nothing in place; Extract copies them into each cut document.
    /// </summary>
    static readonly string[] Definitions = ["defs", "linearGradient", "radialGradient", "clipPath", "pattern", "title", "desc"];

    readonly string path;
    readonly Picture whole;
    readonly Lazy<Piece> pieces;

    public SvgFile(string path)
    {
        this.path = path;
        var root = Load();
        // A viewBox lists x, y, width and height, so "0 0 64 32" gives a size of 64 by 32. The
        // attribute is required.
        float[] box = Numbers(root.Attribute("viewBox")!.Value);
        Size = new(box[2], box[3]);
        var names = root.Descendants().Where(IsNamedGroup).Select(Id).ToList();
        Alternatives = [.. names.Where(name => names.Any(other => other != name && AreAlternatives(name, other)))];
        whole = new(Size, () => Plain(Load()));
        pieces = new(() => Split(Load()));
    }

    public Vector2 Size { get; }

    /// <summary>The groups that can be chosen instead of others, as "face-2" instead of "face-1".</summary>
    public IReadOnlyList<string> Alternatives { get; }

    /// <summary>The whole picture as a tree of its named groups.</summary>
    public Piece Pieces => pieces.Value;

    /// <summary>The picture with some alternatives chosen, or one group of it alone. Null if a name is unknown.</summary>
    public Picture? Cut(string[] alternatives, string? only)
    {
        if (alternatives.Length == 0 && only is null) return whole;
        // A puppet's piece is the same picture, and has been parsed ahead.
        if (alternatives.Length == 0 && Pieces.Parts.FirstOrDefault(part => part.Name == only)?.Parts is [{ Shapes: { } shapes }])
            return shapes;
        // A fresh tree, because the display attributes are changed below and must not leak into
        // other cuts.
        var root = Load();
        var groups = root.Descendants().Where(IsNamedGroup).ToList();
        foreach (string name in alternatives)
        {
            if (groups.Find(group => Id(group) == name) is not { } chosen) return null;
            // This hides the chosen group too, which the line after the loop shows again. Of two
            // names from one family, the later wins.
            foreach (var other in groups.Where(group => AreAlternatives(Id(group), name)))
                other.SetAttributeValue("display", "none");
            chosen.SetAttributeValue("display", null);
        }
        if (only is null) return new(Size, () => Plain(root));
        if (groups.Find(group => Id(group) == only) is not { } alone) return null;
        alone.SetAttributeValue("display", null);
        return new(Size, () => Extract(root, [alone]));
    }

    /// <summary>"face-1" and "face-2" are alternatives: they differ only after the last hyphen.</summary>
    public static bool AreAlternatives(string a, string b) =>
        a.LastIndexOf('-') is > 0 and var cut && b.LastIndexOf('-') == cut && a.AsSpan(0, cut).SequenceEqual(b.AsSpan(0, cut));

    XElement Load()
    {
        using var reading = Spent.On(Spent.Work.Svg);
        return XElement.Load(path);
    }

    Piece Split(XElement group)
    {
        // Recursion passes nested groups, but Extract needs the whole document for definitions and
        // ancestors.
        var root = group.AncestorsAndSelf().Last();
        if (group == root && !root.Descendants().Any(IsNamedGroup))
            return new("", null, true, null, [new("", null, true, whole, [])]);
        List<Piece> parts = [];
        List<XElement> run = [];

        // Gathers neighbouring unnamed elements into one picture. It must run before each named
        // group is added, or the drawing order would change.
        void EndRun()
        {
            if (run.Count == 0) return;
            // Copied, since the picture's function keeps the array while the run is cleared for
            // reuse.
            XElement[] shapes = [.. run];
            parts.Add(new("", null, true, new(Size, () => Extract(root, shapes)), []));
            run.Clear();
        }

        // An unnamed element that holds named groups is entered rather than kept whole; Extract
        // later restores its styles around each shape.
        void Walk(XElement parent)
        {
            foreach (var element in parent.Elements().Where(element => !IsDefinition(element)))
            {
                if (IsNamedGroup(element))
                {
                    EndRun();
                    parts.Add(Split(element));
                }
                else if (element.Descendants().Any(IsNamedGroup)) Walk(element);
                else run.Add(element);
            }
        }

        Walk(group);
        // Shapes after the last named group are still waiting in the run.
        EndRun();
        Vector2? origin = group.Attribute("transform-origin") is { } pivot ? new Vector2(Numbers(pivot.Value)) : null;
        return new(Id(group), origin, group.Attribute("display")?.Value != "none", null, parts);
    }

    /// <summary>A document of just these elements, each inside copies of its ancestors so that it keeps their styles.</summary>
    static XElement Extract(XElement root, XElement[] elements)
    {
        // Elements reused by reference, "#leg" becoming "leg", must come along even when they lie
        // outside the cut.
        var referred = elements.DescendantsAndSelf().Attributes().Where(attribute => attribute.Name.LocalName == "href")
            .Select(href => href.Value.TrimStart('#')).ToHashSet();
        // Anything already inside a definition is left out, as it is copied with that definition.
        var document = new XElement(root.Name, root.Attributes(), new XElement(
            root.Name.Namespace + "defs",
            root.Descendants().Where(e => (IsDefinition(e) || referred.Contains(Id(e))) && !e.Ancestors().Any(IsDefinition))));
        foreach (var element in elements)
        {
            // Wraps from the nearest ancestor outwards: a path in b in a becomes a(b(path)).
            // Ancestors lose their display, so a hidden parent cannot hide the cut, and their id,
            // which would repeat across elements.
            document.Add(element.Ancestors().TakeWhile(ancestor => ancestor != root).Aggregate(
                new XElement(element),
                (inner, outer) => new(outer.Name, outer.Attributes().Where(a => a.Name != "display" && a.Name != "id"), inner)));
        }
        return Plain(document);
    }

    // Pivots are for the animator alone.
    static XElement Plain(XElement document)
    {
        document.Descendants().Attributes("transform-origin").Remove();
        return document;
    }

    static bool IsDefinition(XElement element) => Definitions.Contains(element.Name.LocalName);

    static bool IsNamedGroup(XElement element) => element.Name.LocalName == "g" && Id(element) != "";

    static string Id(XElement element) => element.Attribute("id")?.Value ?? "";

    static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
}
