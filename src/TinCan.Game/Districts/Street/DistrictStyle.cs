/*
 * Holds the look of the three districts as shared static records, which Of finds by type. The
 * scene takes its picture folder, its layers and its tints from the record, and LightAt picks the
 * tints for a time of day. A style that sets no Evening or Night stays plain white at that hour,
 * as Jeju does.
 */
using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.Districts.Street;

/// <summary>What one district looks like.</summary>
/// <param name="Art">The folder of its pictures.</param>
/// <param name="Backdrop">
/// The scene pictures behind the stalls, back to front. Those named after a development wait for it.
/// </param>
/// <param name="Kerbside">The scene pictures in front of the people.</param>
public sealed record DistrictStyle(eELTYPE Type, string Art, string[] Backdrop, string[] Kerbside)
{
    /// <summary>
    /// The order of the names is the drawing order, so moving one changes what covers what; "haze"
    /// here comes after the apartments and before the pavement and the road.
    /// </summary>
    public static readonly DistrictStyle EmptyLot = new(
        eELTYPE.EmptyLot,
        "districts/lot",
        [
            "far", "ground", "Grass1", "Grass2", "Mountain", "RiverAndSideRiver", "HihgWay", "Bikeway", "Forest",
            "Apartment2", "Apartment1", "Apartment3", "Apartment4", "haze", "SideWalk", "DriveWay", "Subway",
        ],
        ["BusStop1", "BusStop2", "TaxiStop1"])
    {
        Evening = new(0xF0A8B8, 0xFFD9BE, 0xFFCDB4, 0xFFEBD8),
        Night = new(0x6670A8, 0x747EB8, 0x303870, 0xE4E0F2, thickness: 0.5f),
    };

    public static readonly DistrictStyle Jeju = new(
        eELTYPE.Jeju,
        "districts/jeju",
        [
            "far", "mountain", "ground",
            .. Numbered("EL2DEV", 12, 20, 18, 19, 7, 11, 14, 15, 9, 8, 1, 10, 2, 13, 3, 16, 17), "haze",
        ],
        [.. Numbered("EL2DEV", 4, 5, 6)]);

    public static readonly DistrictStyle LasVegas = new(
        eELTYPE.LasVegas,
        "districts/vegas",
        ["far", "ground", .. Numbered("EL3DEV", 15, 13, 11, 17, 14, 10, 18, 3, 4, 6, 5, 9, 7, 16, 8, 12, 2, 1), "haze"],
        [])
    {
        Evening = new(0xFFD6C7, 0xFFD6C7, 0xFFC8BC, 0xFFEBE0),
        Night = new(0x6B66A8, 0x6B66A8, 0x2C2260, 0xE8DFF4, thickness: 0.2f),
    };

    /// <summary>
    /// Looked up on each read, so creating the static styles does not touch DataMgr.
    /// </summary>
    public EmptyLotData Data => DataMgr.Instance.ELData(Type);

    Daylight Evening { get; init; } = Daylight.Plain;

    Daylight Night { get; init; } = Daylight.Plain;

    /// <summary>
    /// A type other than Jeju and LasVegas falls back to the first district.
    /// </summary>
    public static DistrictStyle Of(eELTYPE el) => el switch
    {
        eELTYPE.Jeju => Jeju,
        eELTYPE.LasVegas => LasVegas,
        _ => EmptyLot,
    };

    public Daylight LightAt(eBACKGROUNDOVERTIME time) => time switch
    {
        eBACKGROUNDOVERTIME.Evening => Evening,
        eBACKGROUNDOVERTIME.Night => Night,
        _ => Daylight.Plain,
    };

    /// <summary>
    /// Keeps the order of the numbers, which is the drawing order and so must not be sorted:
    /// "EL2DEV" with 4, 5, 6 gives EL2DEV4, EL2DEV5, EL2DEV6.
    /// </summary>
    static IEnumerable<string> Numbered(string prefix, params int[] numbers) => numbers.Select(number => prefix + number);
}
