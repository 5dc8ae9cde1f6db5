using TinCan.Drive.Screens;

namespace TinCan.Drive.Soaking;

/// <summary>
/// One game in a monkey's hands. Its seed decides the save, the language and every input. A round that is led starts where
/// a picture of the gallery stands, reached as the gallery reaches it, so that the deepest screens are played too.
/// </summary>
/// <param name="language">The language of a lead that shows in one alone.</param>
public sealed class MonkeyRound(int seed, Screen? lead = null, string? language = null)
{
    public const int Length = 1_000;

    const int InputsPerWayHome = 250, InputsPerDrawing = 1_000, TrailLength = 12, StackDepth = 8;

    readonly Random random = new(seed);
    readonly Queue<string> trail = [];

    public int Inputs { get; private set; }

    /// <summary>The kinds of screen that were reached.</summary>
    public HashSet<Type> Screens { get; } = [];

    public List<Fault> Faults { get; } = [];

    public bool IsLed => lead is not null;

    /// <summary>Gives this many inputs, or fewer if a fault leaves no sound game to go on with.</summary>
    public void Play(int inputs)
    {
        using var game = new Driver(seed: seed) { Strict = false };
        try
        {
            Prepare(game);
            var monkey = new Monkey(game, random);
            if (lead is not null)
            {
                Remember($"reach {lead.Name}");
                game.Launch();
                lead.Reach(game);
                // What the way there showed last counts before the first input, which may well close it.
                Look(game);
            }
            while (Inputs < inputs)
            {
                if (!game.IsRunning) game.Start();
                Inputs++;
                Remember(monkey.Act());
                if (!game.IsRunning) continue;
                Look(game);
                if ((random.Next(InputsPerWayHome) > 0 && Inputs < inputs) || WayHome.Find(game)) continue;
                Report($"No way back to the main screen from {game.Top}", isStuck: true);
                Faults[^1] = Faults[^1] with { Trail = $"{Faults[^1].Trail}\n    {Stranded(game)}" };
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
        string drawn = Loc.Languages[random.Next(Loc.Languages.Count)];
        game.Host.SystemLanguage = language ?? drawn;
        if (lead is not null)
        {
            if (lead.Save is not null) game.Prepare(lead.Save);
            game.Configure = lead.Configure;
            return;
        }

        game.Prepare(RandomSave.Draw(random));
        var configure = random.Next(10) switch
        {
            0 => platform => platform with { Developer = true },
            < 4 => SampleBuild.Fill,
            _ => game.Configure,
        };
        // Half of the free rounds meet ads that keep the player waiting, or never come.
        if (random.Next(2) == 0)
        {
            var fickle = new FickleAds(seed);
            game.Configure = platform => configure(platform) with { Ads = fickle };
        }
        else game.Configure = configure;
    }

    void Look(Driver game)
    {
        var visible = game.All<Node>().ToList();
        var screens = Invariants.Screens(visible).ToList();
        if (game.App.Scene is GameScene && Invariants.Broken(screens) is { } broken) throw new DriveException(broken);
        foreach (var node in visible) Invariants.CheckLooks(node);

        int known = Screens.Count;
        Screens.UnionWith(screens.Select(screen => screen.GetType()));
        if (random.Next(InputsPerDrawing) == 0 || (Screens.Count > known && random.Next(8) == 0)) game.Draw();

        // Reported without ending the round, since a player would play on too.
        foreach (string fault in game.App.ContentFaults)
            if (!Faults.Exists(earlier => earlier.What == fault)) Report(fault);
    }

    /// <summary>Where the game stands: its windows, whether the back key works, and what can be clicked.</summary>
    static string Stranded(Driver game) =>
        $"windows {string.Join(", ", PopupMgr.Instance.Windows)}; back key blocked {InputMgr.Instance._bDontInputEvent}; "
        + $"within reach {string.Join(", ", game.Controls().Where(control => game.PointOn(control) is not null).Select(control => control.Name))}";

    void Remember(string input)
    {
        trail.Enqueue(input);
        if (trail.Count > TrailLength) trail.Dequeue();
    }

    void Report(string what, bool isStuck = false) =>
        Faults.Add(new(what, $"round {seed}, input {Inputs}, after: {string.Join("; ", trail)}", isStuck));
}
