using System.Diagnostics;

namespace TinCan.Drive.Soaking;

/// <summary>
/// Kills a real process while it is buying things, and looks at the save that it leaves: every other kill is of a shopper in
/// the street, and the rest of one who spends mana in town or on the battle's team.
/// </summary>
public static class KillTrial
{
    const int MostReceipts = 12;
    const double MostMillisecondsAfter = 60;

    /// <summary>Tries at a kill that the shopper outran, each sooner than the one before, until the seed is given up.</summary>
    const int MostTries = 8;

    /// <summary>What is wrong with the save, or null if it is whole.</summary>
    /// <param name="seed">Decides the purchases and when to kill; the very instant is up to the machine.</param>
    public static string? Run(int seed) => Run(seed, tries: 0);

    /// <param name="tries">Kills of this seed that came too late: each halves the wait and reads one receipt fewer, since the
    /// same seed would wait just as long again, and a quick machine would finish before every one of them.</param>
    static string? Run(int seed, int tries)
    {
        var random = new Random(seed);
        bool inTown = IsInTown(seed);
        using var owner = new Driver();
        owner.Prepare(inTown ? TownShopper.Save : Shopper.Save);

        string[] arguments =
            [typeof(KillTrial).Assembly.Location, "soak", SoakCommand.ShopperName, owner.DataFolder, $"{seed}", $"{inTown}"];
        using var shopper = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? receipt = null;
        for (int left = Math.Max(0, random.Next(MostReceipts) - tries); left >= 0; left--)
            receipt = shopper.StandardOutput.ReadLine()
                ?? throw new DriveException($"The shopper of seed {seed} ended by itself.");

        Thread.Sleep(TimeSpan.FromMilliseconds(random.NextDouble() * MostMillisecondsAfter / (1 << tries)));
        shopper.Kill();
        shopper.WaitForExit();
        // It may have finished before the signal came, which is no kill.
        if (shopper.ExitCode == 0)
        {
            return tries + 1 < MostTries
                ? Run(seed, tries + 1)
                : throw new DriveException($"The shopper of seed {seed} finished before each of {MostTries} kills.");
        }
        while (shopper.StandardOutput.ReadLine() is { } later) receipt = later;
        return inTown
            ? TownShopper.Audit(owner.DataFolder, seed, int.Parse(receipt!))
            : Shopper.Audit(owner.DataFolder, int.Parse(receipt!));
    }

    public static bool IsInTown(int seed) => seed % 2 == 1;
}
