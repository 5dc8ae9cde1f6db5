/*
 * Holds a fixed table that gives, for each building listed, the rectangle on its picture where the
 * name is written. A caller looks up a building's board with Of, then asks that board for its size
 * and for its centre within a picture of a given size. The table is measured from the top left
 * with y down, while the centre comes out relative to the picture's middle with y up, so the
 * conversion happens in Board alone.
 */
using TinCan.Game.TownLife.Data;

namespace TinCan.Game.TownLife.Map;

/// <summary>The board that each building's picture leaves blank for its name, in the picture's own pixels from its top left.</summary>
static class NameBoards
{
    /// <summary>
    /// Edges run left to right and top to bottom, so Right must exceed Left and Bottom must exceed
    /// Top. CentreIn takes the board's midpoint from the picture's midpoint and flips y: the
    /// ArtMuseum board in a 300 by 250 picture gives ((34 + 194 - 300) / 2, (250 - 104 - 128) / 2)
    /// = (-36, 9), left of the middle and above it.
    /// </summary>
    public readonly record struct Board(float Left, float Right, float Top, float Bottom)
    {
        public Vector2 Size => new(Right - Left, Bottom - Top);

        /// <summary>The board's middle, from the middle of a picture of the given size, y up.</summary>
        public Vector2 CentreIn(Vector2 picture) => new((Left + Right - picture.X) / 2, (picture.Y - Top - Bottom) / 2);
    }

    /// <summary>
    /// A key written twice would not fail here: the later row silently replaces the earlier.
    /// </summary>
    static readonly Dictionary<eTOWNBUILDING, Board> Boards = new()
    {
        [eTOWNBUILDING.BeggarHouse] = new(40, 120, 104, 124),
        [eTOWNBUILDING.RealEstate] = new(41, 189, 92, 118),
        [eTOWNBUILDING.Fortune] = new(37, 173, 126, 150),
        [eTOWNBUILDING.PoliceOffice] = new(36, 184, 116, 142),
        [eTOWNBUILDING.Wall] = new(64, 176, 68, 88),
        [eTOWNBUILDING.School] = new(88, 212, 112, 136),
        [eTOWNBUILDING.PlayGround] = new(88, 192, 28, 50),
        [eTOWNBUILDING.Park] = new(126, 254, 126, 150),
        [eTOWNBUILDING.Hotdog] = new(34, 186, 84, 112),
        [eTOWNBUILDING.ConvenienceStore] = new(36, 184, 80, 108),
        [eTOWNBUILDING.TaekwondoGym] = new(41, 189, 142, 168),
        [eTOWNBUILDING.BoxingGym] = new(41, 189, 144, 170),
        [eTOWNBUILDING.ComicBookCafe] = new(36, 184, 104, 132),
        [eTOWNBUILDING.Fitness] = new(46, 194, 146, 172),
        [eTOWNBUILDING.Ramen] = new(36, 184, 76, 106),
        [eTOWNBUILDING.IceCream] = new(36, 184, 88, 116),
        [eTOWNBUILDING.Pharmacy] = new(36, 184, 118, 146),
        [eTOWNBUILDING.SingingRoom] = new(36, 184, 110, 138),
        [eTOWNBUILDING.CoffeeShop] = new(36, 184, 94, 122),
        [eTOWNBUILDING.SportShop] = new(41, 189, 108, 134),
        [eTOWNBUILDING.BattingCenter] = new(52, 188, 60, 84),
        [eTOWNBUILDING.Bulgogi] = new(40, 180, 114, 142),
        [eTOWNBUILDING.Mart] = new(53, 217, 94, 124),
        [eTOWNBUILDING.EVChargingStation] = new(46, 194, 30, 54),
        [eTOWNBUILDING.Bank] = new(56, 204, 112, 136),
        [eTOWNBUILDING.Hanjeungmak] = new(130, 236, 124, 146),
        [eTOWNBUILDING.JewelShop] = new(32, 168, 82, 106),
        [eTOWNBUILDING.Hospital] = new(56, 204, 172, 198),
        [eTOWNBUILDING.Cavern] = new(72, 188, 128, 150),
        [eTOWNBUILDING.SubwayStation] = new(52, 188, 28, 52),
        [eTOWNBUILDING.River] = new(146, 250, 136, 158),
        [eTOWNBUILDING.ArtMuseum] = new(34, 194, 104, 128),
        [eTOWNBUILDING.Aquarium] = new(96, 224, 110, 134),
        [eTOWNBUILDING.Stadium] = new(76, 204, 180, 204),
        [eTOWNBUILDING.Zoo] = new(106, 214, 130, 152),
        [eTOWNBUILDING.AmusementPark] = new(116, 244, 270, 294),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a building with no row, so a new building needs one before
    /// it is looked up.
    /// </summary>
    public static Board Of(eTOWNBUILDING building) => Boards[building];
}
