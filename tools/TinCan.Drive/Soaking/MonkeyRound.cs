namespace TinCan.Drive.Soaking;

/// <summary>One game in a monkey's hands. Its seed decides the save, the language and every input.</summary>
public sealed class MonkeyRound(int seed)
{
    public const int Length = 2_500;

    const int InputsPerWayHome = 250, InputsPerDrawing = 1_000, TrailLength = 12, StackDepth = 8;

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
            Report(error is DriveException ? error.Message : string.Join('\n', error.ToString().Split('\n').Take(StackDepth)));
        }
    }

    void Prepare(Driver game)
    {
        game.Prepare(RandomSave.Draw(random));
        game.Host.SystemLanguage = Loc.Languages[random.Next(Loc.Languages.Count)];
        game.Configure = random.Next(10) switch
        {
            0 => platform => platform with { Developer = true },
            < 4 => SampleBuild.Fill,
            _ => game.Configure,
        };
    }

    void Look(Driver game)
    {
        var visible = game.All<Node>().ToList();
        var screens = visible.FindAll(node => node is Cover or IPlace or Button && Invariants.IsScreen(node.GetType()));
        if (game.App.Scene is GameScene && Invariants.Broken(screens) is { } broken) throw new DriveException(broken);
        foreach (var node in visible) Invariants.CheckLooks(node);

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
