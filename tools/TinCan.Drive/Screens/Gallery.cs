/*
 * Joins the areas' lists of screens into one table and draws pictures from it in each language.
 * Save filters the table by name, pairs each match with each language and runs up to four shots at
 * once, each through Screen.Show with a driver of its own. Failures are collected on the way and
 * thrown together at the end.
 */
using System.Collections.Concurrent;

namespace TinCan.Drive.Screens;

/// <summary>Every screen of the game, in one table with a part for each area.</summary>
public static partial class Gallery
{
    /// <summary>
    /// The list is put together anew at each read, and an area's screens are in it only if its
    /// method is spread here.
    /// </summary>
    public static IReadOnlyList<Screen> Screens =>
    [
        .. Generic(),
        .. Street(),
        .. FarDistricts(),
        .. Skills(),
        .. Services(),
        .. Home(),
        .. Particles(),
        .. Panel(),
        .. Dialogue(),
        .. Album(),
        .. Monologues(),
        .. Saves(),
        .. Goals(),
        .. Shopping(),
        .. Christmas(),
        .. Stats(),
        .. TownBuildings(),
        .. Minigames(),
        .. Subway(),
        .. AmusementPark(),
        .. Park(),
        .. River(),
        .. School(),
        .. Fitness(),
        .. Cavern(),
        .. Sauna(),
        .. BoxingGym(),
        .. JewelShop(),
        .. RingDefence(),
        .. Wheel(),
        .. Mountain(),
        .. VendingMachine(),
        .. Taekwondo(),
        .. ChainStore(),
        .. Town(),
        .. Missions(),
        .. RealEstate(),
        .. Bank(),
    ];

    /// <summary>Writes NAME.LANGUAGE.png for each screen that matches, and then throws if any of them failed.</summary>
    public static void Save(string folder, string? pattern)
    {
        var shots = Screens.Where(screen => Pattern.Matches(pattern, screen.Name))
            .SelectMany(screen => Loc.Languages, (screen, language) => (screen, language)).ToList();
        // Without this, a mistyped pattern would draw nothing and still look like success.
        if (shots.Count == 0) throw new DriveException($"No screen matches {pattern}.");

        ConcurrentQueue<string> failures = [];
        Parallel.ForEach(shots, new() { MaxDegreeOfParallelism = 4 }, shot =>
        {
            // This is also the file name, so two screens of one name would write to the same path.
            string name = $"{shot.screen.Name}.{shot.language}";
            try
            {
                shot.screen.Show(shot.language, Path.Combine(folder, name + ".png"));
            }
            catch (Exception error)
            {
                // Caught here, so that one failure does not stop the other shots. A DriveException
                // gives its message alone, any other error its type and stack trace too.
                failures.Enqueue($"{name}: {(error is DriveException ? error.Message : error)}");
            }
        });
        // Sorted, since the queue's order depends on which shot failed first.
        if (!failures.IsEmpty) throw new DriveException(string.Join('\n', failures.Order()));
    }

    static Action<Driver> Clicking(params string[] controls) => game => game.ClickThrough(controls);
}
