using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.TownLife.Jamsil;

/// <summary>
/// Where the properties stand on the map of Jamsil, in the pixels of its 1280 x 720 picture: the old lanes at the front, the
/// side streets and the avenue behind them, and the grand plots of the promenade along the river. Each button is drawn at
/// the size it is shown, its foot on the middle of its plot (docs/properties.md).
/// </summary>
public static class JamsilLayout
{
    /// <summary>A property's box on the map: its middle, and its size.</summary>
    public readonly record struct Place(Vector2 Centre, Vector2 Size);

    // The top-left corner and the size of each button, "PPY1" first.
    static readonly (float X, float Y, float Width, float Height)[] Boxes =
    [
        (16, 618, 96, 96), (144, 618, 96, 96), (272, 618, 96, 96), (400, 618, 96, 96), (528, 618, 96, 96),
        (656, 618, 96, 96), (784, 618, 96, 96), (912, 618, 96, 96), (1040, 618, 96, 96), (1168, 618, 96, 96),
        (10, 471, 108, 108), (138, 471, 108, 108), (266, 471, 108, 108), (394, 471, 108, 108), (522, 471, 108, 108),
        (650, 471, 108, 108), (778, 471, 108, 108), (906, 471, 108, 108), (1034, 471, 108, 108), (1162, 471, 108, 108),
        (4, 326, 120, 120), (132, 326, 120, 120), (260, 326, 120, 120), (388, 326, 120, 120), (516, 326, 120, 120),
        (644, 326, 120, 120), (772, 326, 120, 120), (900, 326, 120, 120), (1028, 326, 120, 120), (1156, 326, 120, 120),
        (7, 148, 146, 161), (167, 148, 146, 161), (319, 131, 162, 180), (515, 125, 90, 186), (630, 125, 180, 186),
        (813, 114, 134, 198), (958, 102, 163, 211), (1147, 45, 106, 273),
    ];

    /// <summary>The properties' places in order, "PPY1" first: one button for each of them.</summary>
    public static readonly IReadOnlyList<Place> Buttons =
        [.. Boxes.Select(box => new Place(new(box.X + box.Width / 2, box.Y + box.Height / 2), new(box.Width, box.Height)))];

    /// <summary>The title over the map: "Jamsil" and the share owned.</summary>
    public static string Title(float fontSize) =>
        $"{Loc.Get("Jamsil")}\n<size={fontSize - 10}>({RealEstate.GetPurchasedRECount()} / {RealEstateData.PropertyCount})</size>";

    static RealEstateData RealEstate => DataMgr.Instance._townData._realEstateData;
}
