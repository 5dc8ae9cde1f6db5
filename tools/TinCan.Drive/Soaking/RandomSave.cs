/*
 * Picks a base save, or none for a new game, then may add further writes to it. The delegates are
 * chained, so they run in the order added, on top of what the base wrote.
 */
using TinCan.Drive.Screens;
using TinCan.Game.Economy;
using TinCan.Game.Economy.FirstDistrict;

namespace TinCan.Drive.Soaking;

/// <summary>The saves that monkeys start from.</summary>
static class RandomSave
{
    public static Action<SaveFile> Draw(Random random)
    {
        Action<SaveFile>? save = random.Next(8) switch
        {
            0 => null,
            1 => PreparedSaves.Middle,
            2 => PreparedSaves.Late,
            // The gallery's saves stand just before the rare events, and hold the longest amounts.
            3 or 4 => random.GetItems([.. Gallery.Screens.Select(screen => screen.Save).Distinct()], 1)[0],
            _ => HalfBuilt(random).Write,
        };
        // A new game stays untouched: none of the extras below are added.
        if (save is null) return _ => { };
        if (random.Next(3) == 0) save += ChristmasSaves.VisitingNight;
        if (random.Next(2) == 0) save += file => RatingsAboutToRise(file, random);
        // The number is drawn when the save is written, not here.
        if (random.Next(2) == 0) save += file => file.Game.SetInt(DataMgr.ManaKey, random.Next(300));
        return save;
    }

    /// <summary>
    /// A random power spreads amounts evenly over magnitudes: 0.5 gives 1e15 cash.
    /// </summary>
    static StreetSave HalfBuilt(Random random) => new(
        (eELTYPE)random.Next(3),
        Stores: random.Next(EmptyLotData.StoreCount + 1),
        Developments: random.Next(19),
        Cash: Math.Floor(Math.Pow(1e30, random.NextDouble())),
        Chips: Math.Floor(Math.Pow(1e9, random.NextDouble())));

    /// <summary>A rating's episode starts by itself, over whatever is on screen.</summary>
    static void RatingsAboutToRise(SaveFile save, Random random)
    {
        foreach (var store in Enum.GetValues<eEL1_STORETYPE>())
        {
            // One short of a multiple of ten, from 9 to 99.
            save.Game.SetInt(store + "MiLV", 10 * random.Next(1, 11) - 1);
            save.Game.SetInt(store + "MiExp", 1_000_000);
        }
    }
}
