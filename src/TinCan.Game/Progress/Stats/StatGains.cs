using TinCan.Game.Progress.Data.Stats;
using YamlDotNet.Serialization;

namespace TinCan.Game.Progress.Stats;

/// <summary>What one activity or minigame does to the stats, in the order it is applied.</summary>
public sealed record StatGain(eSTAT[] Stats, float[] Values)
{
    public static readonly StatGain None = new([], []);

    public bool Raises(eSTAT stat) => Stats.Index().Any(entry => entry.Item == stat && Values[entry.Index] > 0);
}

/// <summary>
/// The one table of stat gains for the whole game (assets/balance/stat-gains.yaml), so that balance is planned in one
/// place. Read when first asked for.
/// </summary>
public sealed class StatGains : Singleton<StatGains>
{
    /// <summary>The activities of the town's buildings and of real estate, by the name of the activity.</summary>
    public IReadOnlyDictionary<string, StatGain> Activities => Table.Activities;

    /// <summary>The minigames, by the name of the game.</summary>
    public IReadOnlyDictionary<string, StatGain> MiniGames => Table.MiniGames;

    (Dictionary<string, StatGain> Activities, Dictionary<string, StatGain> MiniGames) Table => field.Activities is null
        ? field = Read(Path.Combine(Stage.Current.Assets.Folder, "balance", "stat-gains.yaml"))
        : field;

    /// <summary>The row of an activity or a minigame. A name without a row is a content fault and grants nothing.</summary>
    public static StatGain Of(string name)
    {
        var table = Instance;
        if (table.Activities.TryGetValue(name, out var gain) || table.MiniGames.TryGetValue(name, out gain)) return gain;
        Log.ContentFault($"No stat gains for {name}");
        return StatGain.None;
    }

    static (Dictionary<string, StatGain>, Dictionary<string, StatGain>) Read(string file)
    {
        using var reader = File.OpenText(file);
        var sections = new Deserializer().Deserialize<Dictionary<string, Dictionary<string, Dictionary<string, float>>>>(reader);
        return (ToGains(sections["activities"]), ToGains(sections["minigames"]));
    }

    // A row's stats keep the order in which the file lists them.
    static Dictionary<string, StatGain> ToGains(Dictionary<string, Dictionary<string, float>> rows) =>
        rows.ToDictionary(
            row => row.Key,
            row => new StatGain([.. row.Value.Keys.Select(Enum.Parse<eSTAT>)], [.. row.Value.Values]),
            StringComparer.Ordinal);
}
