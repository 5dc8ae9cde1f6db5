using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Lobby;

/// <summary>The shapes of the districts, read from the map's own picture so that a touch meets exactly what is drawn.</summary>
public sealed class SeoulOutlines
{
    public const string Picture = "chain-store/map/seoul";

    static readonly ConcurrentDictionary<string, SeoulOutlines> ByFolder = [];

    readonly Vector2[][] outlines;

    SeoulOutlines(string file)
    {
        var root = XElement.Load(file);
        float[] box = Numbers(root.Attribute("viewBox")!.Value);
        (Origin, Size) = (new(box[0], box[1]), new(box[2], box[3]));
        outlines = [.. Enumerable.Range(1, ChainStoreData.DistrictCount).Select(district => Points(root, district))];
    }

    /// <summary>The outlines of the game's own assets.</summary>
    public static SeoulOutlines Map => ByFolder.GetOrAdd(
        Stage.Current.Assets.Folder,
        folder => new(Path.Combine(folder, "art", Picture + ".svg")));

    /// <summary>The picture's top left corner, in its own units.</summary>
    public Vector2 Origin { get; }

    public Vector2 Size { get; }

    /// <summary>A district's corners in the picture's units, y down; districts count from 1.</summary>
    public IReadOnlyList<Vector2> Of(int district) => outlines[district - 1];

    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Where a district's name goes: the centre of its area, which a long thin shape still surrounds.</summary>
    public static Vector2 Centroid(IReadOnlyList<Vector2> outline)
    {
        float area = 0;
        var sum = Vector2.Zero;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            float cross = outline[j].X * outline[i].Y - outline[i].X * outline[j].Y;
            area += cross;
            sum += (outline[j] + outline[i]) * cross;
        }
        return sum / (3 * area);
    }

    static Vector2[] Points(XElement root, int district)
    {
        var group = root.Descendants().Single(element => (string?)element.Attribute("id") == $"district-{district}");
        float[] numbers = Numbers(group.Element(root.Name.Namespace + "polygon")!.Attribute("points")!.Value);
        return [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
    }

    static float[] Numbers(string text) =>
    [
        .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
