/*
 * Builds the soak command, which measures heap growth, then plays monkey rounds, then kills
 * shoppers, and exits with 0 only if all three pass. Rounds and kills run in parallel, one seed to
 * each, so a finding can be traced to its seed. The hidden subcommand is the other end of
 * KillTrial, which starts this program again with it and reads its standard output.
 */
using System.CommandLine;

namespace TinCan.Drive.Soaking;

/// <summary>The command that tries to break the game. Figures go to standard output, findings to standard error.</summary>
static class SoakCommand
{
    /// <summary>
    /// KillTrial puts this name on the command line of the process it starts.
    /// </summary>
    public const string ShopperName = "shopper";

    const double MostGrowthMb = 10;

    /// <summary>
    /// Half the processors but at least 4: 16 processors give 8 at once, 2 give 4.
    /// </summary>
    static readonly ParallelOptions Cores = new() { MaxDegreeOfParallelism = Math.Max(4, Environment.ProcessorCount / 2) };

    public static Command Create()
    {
        var seed = Number("--seed", 1, "The seed of the first round and kill; those that follow count up from it.");
        var inputs = Number("--inputs", 1_000_000, $"Random inputs, in rounds of {MonkeyRound.Length}.");
        var kills = Number("--kills", 300, "Kills of a process that is buying things.");
        var hours = Number("--hours", 8.0, "Game hours in one district.");
        var changes = Number("--changes", 200, "Changes of district.");

        var command = new Command("soak", "Plays at random, kills and idles, and counts what breaks.")
        {
            seed, inputs, kills, hours, changes, ShopperCommand(),
        };
        command.SetAction(given =>
        {
            int first = given.GetValue(seed);
            // First, so that nothing that the others let go of can hide a leak.
            double growth = HeapTrial.GrowthMb(first, given.GetValue(hours), given.GetValue(changes));
            // The single & runs the kills even after the monkeys have found faults, so one run
            // reports on both.
            bool sound = Monkeys(first, given.GetValue(inputs)) & Kills(first, given.GetValue(kills));
            Console.WriteLine($"heap_growth_mb {growth:0.00}");
            return sound && growth < MostGrowthMb ? 0 : 1;
        });
        return command;
    }

    /// <summary>Every other round is led, each to the next kind of screen of the gallery.</summary>
    static bool Monkeys(int firstSeed, int inputs)
    {
        // Without inputs the survey is skipped, and the empty gallery lets this part pass.
        var gallery = inputs > 0 ? GalleryMap.Survey(Cores) : new(new Dictionary<Type, Lead?>(), []);
        Lead[] leads = [.. gallery.Leads.Values.OfType<Lead>().Distinct()];
        // Rounds up, so 2,500 inputs make three rounds, the last of 500.
        var rounds = new MonkeyRound[(inputs + MonkeyRound.Length - 1) / MonkeyRound.Length];
        Parallel.For(0, rounds.Length, Cores, i =>
        {
            int seed = firstSeed + i;
            // Odd seeds are led. Halving the seed moves on by one lead per led round: with 5
            // leads, seeds 1, 3 and 5 take leads 0, 1 and 2, and seed 11 is back at 0.
            var lead = seed % 2 == 1 && leads.Length > 0 ? leads[seed / 2 % leads.Length] : null;
            rounds[i] = new(seed, lead?.Screen, lead?.Language);
            // Each iteration writes only its own slot of the array, so no lock is needed.
            rounds[i].Play(Math.Min(MonkeyRound.Length, inputs - i * MonkeyRound.Length));
        });

        var faults = rounds.SelectMany(round => round.Faults).ToList();
        // Rounds that meet the same fault share one entry, with the trail of the lowest seed among
        // them.
        foreach (var alike in faults.GroupBy(fault => fault.What))
            Console.Error.WriteLine($"{alike.Count()} x {alike.Key}\n    first in {alike.First().Trail}");
        var kinds = gallery.Leads.Keys.ToList();
        var reached = rounds.SelectMany(round => round.Screens).ToHashSet();
        var reachedFreely = rounds.Where(round => !round.IsLed).SelectMany(round => round.Screens).ToHashSet();
        // A screen that was not reached is only listed and does not fail the run; one without a
        // lead shows as "no picture".
        var missed = kinds.Except(reached)
            .Select(type => $"{type.Name} (led from {gallery.Leads[type]?.Screen.Name ?? "no picture"})").Order();
        Console.Error.WriteLine($"Not reached of the gallery's screens: {string.Join(", ", missed)}");
        Console.Error.WriteLine(
            $"Reached by free rounds alone: {kinds.Count(reachedFreely.Contains)}; rounds led: {leads.Length}");
        if (gallery.OnlyByCall.Count > 0)
            Console.Error.WriteLine("Shown by the gallery only by a call, which no play is known to reach: "
                + string.Join(", ", gallery.OnlyByCall.Select(type => type.Name)));

        Console.WriteLine($"inputs {rounds.Sum(round => round.Inputs)}");
        Console.WriteLine($"screens_reached {kinds.Count(reached.Contains)} of {kinds.Count}");
        Console.WriteLine($"screens_only_by_call {gallery.OnlyByCall.Count}");
        Console.WriteLine($"exceptions {faults.Count(fault => !fault.IsStuck)}");
        Console.WriteLine($"stuck {faults.Count(fault => fault.IsStuck)}");
        return faults.Count == 0 && gallery.OnlyByCall.Count == 0;
    }

    static bool Kills(int firstSeed, int kills)
    {
        int torn = 0;
        Parallel.For(firstSeed, firstSeed + kills, Cores, seed =>
        {
            if (KillTrial.Run(seed) is not { } wrong) return;
            // Several trials may end at once on different threads, so a plain increment could lose
            // a count.
            Interlocked.Increment(ref torn);
            Console.Error.WriteLine($"Kill {seed}: {wrong}");
        });
        Console.WriteLine($"kills {kills}");
        Console.WriteLine($"torn_saves {torn}");
        return torn == 0;
    }

    static Command ShopperCommand()
    {
        // The order of these three must match the arguments that KillTrial passes.
        var folder = new Argument<string>("DIR");
        var seed = new Argument<int>("SEED");
        var inTown = new Argument<bool>("IN_TOWN");
        var command = new Command(ShopperName, "The process that is killed.") { folder, seed, inTown };
        command.Hidden = true;
        command.SetAction(given =>
        {
            // The output carries the receipts, which KillTrial parses as whole numbers, so any
            // other line written there could break its audit.
            if (given.GetValue(inTown)) TownShopper.Run(given.GetRequiredValue(folder), given.GetValue(seed), Console.Out);
            else Shopper.Run(given.GetRequiredValue(folder), given.GetValue(seed), Console.Out);
        });
        return command;
    }

    /// <summary>
    /// The type comes from the default: 8.0 makes the hours a double, where 8 would make them an
    /// int.
    /// </summary>
    static Option<T> Number<T>(string name, T usual, string description) =>
        new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
}
