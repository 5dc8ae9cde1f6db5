using TinCan.Game.TownLife.Data;

namespace TinCan.Game.TownLife.Map;

/// <summary>
/// Where each building stands on the town map, in the pixels of the ground picture (from its top left, y down), so that
/// the table reads like the drawing under it. The town is eight streets deep, each a row of buildings standing on its
/// pavement with a road in front:
/// the hills at the top (cavern, fairground, zoo, stadium), the riverside with the pier and the bridge, the park,
/// two shopping streets (the eateries, then the shops), the town hall street (bank, police, hospital, jeweller,
/// estate agent), the sports street by the subway, and at the bottom the old corner where the beggar lives.
/// The ground is clear above the hills, where the sky (town/map/sky-morning or sky-evening) and its clouds (cloud-1 to
/// cloud-3) show; town/map/evening is laid over the map in the evening, town/map/mission-mark stands above a building,
/// and town/map/night fills the night window.
/// </summary>
public static class MapLayout
{
    public const float Width = 1280;
    public const float Height = 3200;

    /// <summary>The ground's tiles from the top down, each the map's width and <see cref="TileHeight"/> tall.</summary>
    public static readonly string[] Ground = ["town/map/ground-1", "town/map/ground-2", "town/map/ground-3", "town/map/ground-4"];

    public const float TileHeight = 800;

    /// <summary>How far the map scrolls: from its top edge at the canvas top to its bottom edge at the canvas bottom.</summary>
    public const float ScrollRange = Height - Canvas.Height;

    /// <summary>A building's footprint: its picture's centre on the ground and the size it is drawn at.</summary>
    public readonly record struct Place(Vector2 Centre, Vector2 Size)
    {
        /// <summary>Where the building's feet meet the pavement.</summary>
        public float Base => Centre.Y + Size.Y / 2;
    }

    // The base line of each street, where its buildings meet the pavement; a road runs just below each.
    const float Hills = 600, Riverside = 940, ParkStreet = 1380, Eateries = 1720, Shops = 2060, TownHall = 2400,
        Sports = 2740, OldCorner = 3080;

    static readonly Dictionary<eTOWNBUILDING, Place> Places = new()
    {
        [eTOWNBUILDING.Cavern] = On(Hills, 150, 260, 260),
        [eTOWNBUILDING.AmusementPark] = On(Hills, 470, 360, 360),
        [eTOWNBUILDING.Zoo] = On(Hills, 820, 320, 260),
        [eTOWNBUILDING.Stadium] = On(Hills, 1135, 280, 280),

        [eTOWNBUILDING.ArtMuseum] = On(Riverside, 170, 300, 250),
        // The pier stands out over the water, below the bank's pavement.
        [eTOWNBUILDING.River] = On(Riverside + 120, 520, 320, 200),
        [eTOWNBUILDING.Aquarium] = On(Riverside, 1090, 320, 250),

        [eTOWNBUILDING.Park] = On(ParkStreet, 200, 380, 260),
        [eTOWNBUILDING.PlayGround] = On(ParkStreet, 560, 280, 220),
        [eTOWNBUILDING.School] = On(ParkStreet, 870, 300, 260),
        [eTOWNBUILDING.BattingCenter] = On(ParkStreet, 1150, 240, 240),

        [eTOWNBUILDING.Ramen] = On(Eateries, 135, 220, 230),
        [eTOWNBUILDING.Bulgogi] = On(Eateries, 385, 220, 230),
        [eTOWNBUILDING.Hotdog] = On(Eateries, 640, 220, 230),
        [eTOWNBUILDING.IceCream] = On(Eateries, 895, 220, 230),
        [eTOWNBUILDING.CoffeeShop] = On(Eateries, 1145, 220, 230),

        [eTOWNBUILDING.ComicBookCafe] = On(Shops, 125, 220, 230),
        [eTOWNBUILDING.SingingRoom] = On(Shops, 365, 220, 230),
        [eTOWNBUILDING.ConvenienceStore] = On(Shops, 610, 220, 230),
        [eTOWNBUILDING.Mart] = On(Shops, 870, 270, 240),
        [eTOWNBUILDING.Pharmacy] = On(Shops, 1145, 220, 230),

        [eTOWNBUILDING.Bank] = On(TownHall, 150, 260, 250),
        [eTOWNBUILDING.PoliceOffice] = On(TownHall, 400, 220, 230),
        [eTOWNBUILDING.Hospital] = On(TownHall, 660, 260, 250),
        [eTOWNBUILDING.JewelShop] = On(TownHall, 905, 200, 220),
        [eTOWNBUILDING.RealEstate] = On(TownHall, 1140, 230, 230),

        [eTOWNBUILDING.SubwayStation] = On(Sports, 140, 240, 200),
        [eTOWNBUILDING.EVChargingStation] = On(Sports, 390, 240, 200),
        [eTOWNBUILDING.Fitness] = On(Sports, 640, 240, 250),
        [eTOWNBUILDING.TaekwondoGym] = On(Sports, 890, 230, 240),
        [eTOWNBUILDING.BoxingGym] = On(Sports, 1140, 230, 240),

        [eTOWNBUILDING.BeggarHouse] = On(OldCorner, 130, 210, 190),
        [eTOWNBUILDING.Wall] = On(OldCorner, 370, 240, 170),
        [eTOWNBUILDING.Fortune] = On(OldCorner, 620, 210, 220),
        [eTOWNBUILDING.Hanjeungmak] = On(OldCorner, 880, 260, 230),
        [eTOWNBUILDING.SportShop] = On(OldCorner, 1140, 230, 230),
    };

    // The blank board on each picture, in its pixels, where the building's name is written.
    static readonly Dictionary<eTOWNBUILDING, (float Left, float Right, float Top, float Bottom)> Boards = new()
    {
        [eTOWNBUILDING.AmusementPark] = Pixels(88, 272, 270, 294),
        [eTOWNBUILDING.Aquarium] = Pixels(96, 224, 110, 134),
        [eTOWNBUILDING.ArtMuseum] = Pixels(34, 194, 104, 128),
        [eTOWNBUILDING.Bank] = Pixels(56, 204, 112, 136),
        [eTOWNBUILDING.BattingCenter] = Pixels(52, 188, 60, 84),
        [eTOWNBUILDING.BeggarHouse] = Pixels(36, 164, 104, 124),
        [eTOWNBUILDING.BoxingGym] = Pixels(41, 189, 144, 170),
        [eTOWNBUILDING.Bulgogi] = Pixels(40, 180, 114, 142),
        [eTOWNBUILDING.Cavern] = Pixels(62, 198, 128, 150),
        [eTOWNBUILDING.CoffeeShop] = Pixels(36, 184, 94, 122),
        [eTOWNBUILDING.ComicBookCafe] = Pixels(36, 184, 104, 132),
        [eTOWNBUILDING.ConvenienceStore] = Pixels(36, 184, 80, 108),
        [eTOWNBUILDING.EVChargingStation] = Pixels(46, 194, 30, 54),
        [eTOWNBUILDING.Fitness] = Pixels(46, 194, 146, 172),
        [eTOWNBUILDING.Fortune] = Pixels(37, 173, 126, 150),
        [eTOWNBUILDING.Hanjeungmak] = Pixels(122, 244, 124, 146),
        [eTOWNBUILDING.Hospital] = Pixels(56, 204, 152, 178),
        [eTOWNBUILDING.Hotdog] = Pixels(34, 186, 84, 112),
        [eTOWNBUILDING.IceCream] = Pixels(36, 184, 88, 116),
        [eTOWNBUILDING.JewelShop] = Pixels(32, 168, 82, 106),
        [eTOWNBUILDING.Mart] = Pixels(53, 217, 94, 124),
        [eTOWNBUILDING.Park] = Pixels(126, 254, 126, 150),
        [eTOWNBUILDING.Pharmacy] = Pixels(36, 184, 118, 146),
        [eTOWNBUILDING.PlayGround] = Pixels(76, 204, 28, 50),
        [eTOWNBUILDING.PoliceOffice] = Pixels(36, 184, 116, 142),
        [eTOWNBUILDING.Ramen] = Pixels(36, 184, 76, 106),
        [eTOWNBUILDING.RealEstate] = Pixels(41, 189, 92, 118),
        [eTOWNBUILDING.River] = Pixels(136, 264, 136, 158),
        [eTOWNBUILDING.School] = Pixels(88, 212, 112, 136),
        [eTOWNBUILDING.SingingRoom] = Pixels(36, 184, 110, 138),
        [eTOWNBUILDING.SportShop] = Pixels(41, 189, 108, 134),
        [eTOWNBUILDING.Stadium] = Pixels(76, 204, 180, 204),
        [eTOWNBUILDING.SubwayStation] = Pixels(52, 188, 28, 52),
        [eTOWNBUILDING.TaekwondoGym] = Pixels(41, 189, 142, 168),
        [eTOWNBUILDING.Wall] = Pixels(48, 192, 68, 88),
        [eTOWNBUILDING.Zoo] = Pixels(96, 224, 130, 152),
    };

    static (float, float, float, float) Pixels(float left, float right, float top, float bottom) => (left, right, top, bottom);

    static Place On(float baseLine, float x, float width, float height) =>
        new(new(x, baseLine - height / 2), new(width, height));

    public static Place Of(eTOWNBUILDING building) => Places[building];

    /// <summary>Where a building's name goes: the board of its picture, about the picture's centre, y up.</summary>
    public static Rect BoardOf(eTOWNBUILDING building)
    {
        var (left, right, top, bottom) = Boards[building];
        var size = Places[building].Size;
        return new(new(left - size.X / 2, size.Y / 2 - bottom), new(right - left, bottom - top));
    }

    /// <summary>A point of the ground picture as a position on a map node that is centred on the map, y up.</summary>
    public static Vector2 FromPixel(Vector2 pixel) => new(pixel.X - Width / 2, Height / 2 - pixel.Y);
}
