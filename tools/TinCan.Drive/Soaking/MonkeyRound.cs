using TinCan.Drive.Screens;

namespace TinCan.Drive.Soaking;

/// <summary>One game in a monkey's hands. Its seed decides the save, the language and every input, so it can be played again alone.</summary>
public sealed class MonkeyRound(int seed)
{
    public const int Length = 2_500;

    const int InputsPerWayHome = 250, InputsPerDrawing = 1_000, TrailLength = 12;

    static readonly Action<SaveFile>[] Stages = [_ => { }, PreparedSaves.Middle, PreparedSaves.Late];

    readonly Random random = new(seed);
    readonly Queue<string> trail = [];

    public int Inputs { get; private set; }

    /// <summary>The kinds of screen that were reached.</summary>
    public HashSet<Type> Screens { get; } = [];

    public List<Fault> Faults { get; } = [];

    /// <summary>Gives this many inputs, or fewer if a fault leaves no sound game to go on with.</summary>
    public void Play(int inputs)
    {
        using var game = new Driver(seed: seed) { Strict = false };
        try
        {
            Prepare(game);
            var monkey = new Monkey(game, random);
            while (Inputs < inputs)
            {
                if (!game.IsRunning) game.Start();
                Inputs++;
                Remember(monkey.Act());
                if (!game.IsRunning) continue;
                Look(game);
                if ((random.Next(InputsPerWayHome) > 0 && Inputs < inputs) || WayHome.Find(game)) continue;
                Report($"No way back to the main screen from {game.Top}", isStuck: true);
                return;
            }
        }
        catch (Exception error)
        {
            Report(error is DriveException ? error.Message : error.ToString());
        }
    }

    void Prepare(Driver game)
    {
        // The gallery's saves stand just before the rare events, and hold the longest amounts.
        var oddSaves = Gallery.Screens.Select(screen => screen.Save).OfType<Action<SaveFile>>().Distinct().ToList();
        var save = random.Next(2) == 0 ? Stages[random.Next(Stages.Length)] : oddSaves[random.Next(oddSaves.Count)];
        if (save != Stages[0] && random.Next(4) == 0) save += ChristmasSaves.VisitingNight;
        game.Prepare(save);
        game.Host.SystemLanguage = Loc.Languages[random.Next(Loc.Languages.Count)];
        if (random.Next(4) == 0) game.Configure = SampleBuild.Fill;
    }

    void Look(Driver game)
    {
        var screens = game.All<Node>().Where(node => node is Cover or IPlace or Button && Invariants.IsScreen(node.GetType())).ToList();
        if (game.App.Scene is GameScene && Invariants.Broken(screens) is { } broken) throw new DriveException(broken);

        int known = Screens.Count;
        Screens.UnionWith(screens.Select(screen => screen.GetType()));
        if (random.Next(InputsPerDrawing) == 0 || (Screens.Count > known && random.Next(8) == 0)) game.Draw();

        // Reported without ending the round, since a player would play on too.
        foreach (string fault in game.App.ContentFaults)
            if (!Faults.Exists(earlier => earlier.What == fault)) Report(fault);
    }

    void Remember(string input)
    {
        trail.Enqueue(input);
        if (trail.Count > TrailLength) trail.Dequeue();
    }

    void Report(string what, bool isStuck = false) =>
        Faults.Add(new(what, $"round {seed}, input {Inputs}, after: {string.Join("; ", trail)}", isStuck));
}
