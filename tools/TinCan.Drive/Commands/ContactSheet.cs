using System.Globalization;
using System.Xml.Linq;

namespace TinCan.Drive.Commands;

/// <summary>Draws pictures side by side with their names.</summary>
static class ContactSheet
{
    const float Gap = 8, CaptionHeight = 20, LargestZoom = 2;

    /// <param name="pattern">Matches resource paths; "A|B" matches either. "PATH:GROUPS" shows each matching alternative group
    /// of them, such as every face of a portrait with "portraits/Beggar:face-*".</param>
    /// <param name="byNumber">Puts the pictures that end in the same number side by side, in the order of their numbers, such as
    /// each district's boss beside its castle.</param>
    public static void Save(string pattern, string file, bool byNumber = false)
    {
        var paths = Expand(pattern).ToList();
        if (byNumber) paths = [.. paths.OrderBy(EndingNumber).ThenBy(path => path, StringComparer.Ordinal)];
        if (paths.Count == 0) throw new DriveException($"No picture matches {pattern}.");

        var stage = new Stage(Assets.Shipped, TimeProvider.System, new(1));
        var largest = paths.Select(path => PictureLibrary.Get(path)!.Size).Aggregate(Vector2.Max);
        // Pictures that stand together share a row: the columns are a whole number of their groups.
        int group = byNumber ? paths.CountBy(EndingNumber).Max(pair => pair.Value) : 1;
        int columns = Enumerable.Range(1, paths.Count).Where(count => count % group == 0)
            .MaxBy(count => Zoom(Cell(count, paths.Count), largest));
        var cell = Cell(columns, paths.Count);
        var caption = new TextFormat(13, Palette.Ink) { MinSize = 6 };
        stage.Root.Add(new Cover(Palette.Well));
        stage.Root.Add(new Grid(columns, Gap)).Holding(paths.Select(path =>
        {
            var picture = new Image(path);
            picture.Size *= Math.Min(LargestZoom, Zoom(cell, picture.Size));
            return new Column(0)
            {
                new Box(Color.Clear) { Content = picture, Size = cell },
                new Label(caption, string.Join('/', path.Split('/').TakeLast(2))) { Wraps = false }.Sized(cell.X, CaptionHeight),
            };
        }));

        using var bitmap = new Bitmap(1920, 1080);
        bitmap.Draw(stage);
        bitmap.Save(file);
    }

    static IEnumerable<string> Expand(string pattern)
    {
        string[] parts = pattern.Split(':', 2);
        string[] alternatives = parts[0].Split('|');
        var files = Assets.Shipped.Pictures.Paths.Where(path => alternatives.Any(alternative => Pattern.Matches(alternative, path)));
        if (parts.Length == 1) return files;
        return files.SelectMany(path => XDocument.Load(Path.Combine(Assets.Shipped.Folder, "art", path + ".svg")).Descendants()
            .Select(element => (string?)element.Attribute("id"))
            .Where(id => id is not null && id.Contains('-') && Pattern.Matches(parts[1], id))
            .Select(id => $"{path}:{id}"));
    }

    /// <summary>The number that a path ends in, or none.</summary>
    static int EndingNumber(string path)
    {
        int start = path.Length;
        while (start > 0 && char.IsAsciiDigit(path[start - 1])) start--;
        return start < path.Length ? int.Parse(path.AsSpan(start), CultureInfo.InvariantCulture) : int.MaxValue;
    }

    static Vector2 Cell(int columns, int count) =>
        (Canvas.Size - new Vector2(Gap)) / new Vector2(columns, (count + columns - 1) / columns)
        - new Vector2(Gap, Gap + CaptionHeight);

    static float Zoom(Vector2 cell, Vector2 picture) => Math.Min(cell.X / picture.X, cell.Y / picture.Y);
}
