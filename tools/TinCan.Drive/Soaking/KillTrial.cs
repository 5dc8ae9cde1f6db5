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

    /// <summary>What is wrong with the save, or null if it is whole.</summary>
    /// <param name="seed">Decides the purchases and when to kill; the very instant is up to the machine.</param>
    public static string? Run(int seed)
    {
        var random = new Random(seed);
        bool inTown = IsInTown(seed);
        using var owner = new Driver();
        owner.Prepare(inTown ? TownShopper.Save : Shopper.Save);

        string[] arguments =
            [typeof(KillTrial).Assembly.Location, "soak", SoakCommand.ShopperName, owner.DataFolder, $"{seed}", $"{inTown}"];
        using var shopper = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? receipt = null;
        for (int left = random.Next(MostReceipts); left >= 0; left--)
            receipt = shopper.StandardOutput.ReadLine()
                ?? throw new DriveException($"The shopper of seed {seed} ended by itself.");

        Thread.Sleep(TimeSpan.FromMilliseconds(random.NextDouble() * MostMillisecondsAfter));
        shopper.Kill();
        shopper.WaitForExit();
        // On a busy machine it may have finished before the signal came, which is no kill.
        if (shopper.ExitCode == 0) return Run(seed);
        while (shopper.StandardOutput.ReadLine() is { } later) receipt = later;
        return inTown
            ? TownShopper.Audit(owner.DataFolder, seed, int.Parse(receipt!))
            : Shopper.Audit(owner.DataFolder, int.Parse(receipt!));
    }

    public static bool IsInTown(int seed) => seed % 2 == 1;
}
