using TinCan.Game.ChainStore.Reinforcement;

namespace TinCan.Game.ChainStore.Data;

/// <summary>One food truck, numbered from 1: its level, its built-in option and those that the player has attached.</summary>
public sealed class TruckData(int number) : ChainStoreLevelData($"CSTruck{number}Lv")
{
    public const int Count = 5;

    const int BaseHp = 10_000;

    /// <summary>Every option has a saved value; one no higher than this is not attached.</summary>
    const float NotAttached = 0.1f;

    static readonly eTRUCKOPTION[] AllOptions = Enum.GetValues<eTRUCKOPTION>();

    static readonly Dictionary<eTRUCKOPTION, float>[] BuiltInOptions =
    [
        [],
        new() { [eTRUCKOPTION.CriDamageUp] = 20 },
        new() { [eTRUCKOPTION.CriRateUp] = 10 },
        new() { [eTRUCKOPTION.GetExpUp] = 10 },
        new() { [eTRUCKOPTION.TruckMaxHpUp] = 30 },
    ];

    Dictionary<eTRUCKOPTION, float> _truckOption = [];

    public int Hp => Grown(BaseHp, Level);

    public int NextLvHp => Grown(BaseHp, Level + 1);

    /// <summary>The hit points that this truck's own options add.</summary>
    public int BuffHp => PercentOf(Hp, GetOptionValue(eTRUCKOPTION.TruckMaxHpUp));

    /// <summary>Before the speed option.</summary>
    public float MoveSpeed => 3;

    public override IEnumerable<SavedValue> Values =>
        [.. base.Values, .. AllOptions.Select(option => new SavedValue(Key(option), _truckOption.GetValueOrDefault(option)))];

    public override void Load()
    {
        base.Load();
        // A damaged or edited save cannot attach more options, or stronger ones, than a roll gives.
        var attached = AllOptions
            .Select(option => (option, percent: LoadFloat(Key(option))))
            .Select(stored => (stored.option, percent: Repaired(Key(stored.option), stored.percent, MathF.Min(stored.percent, Strongest(stored.option)))))
            .Where(stored => stored.percent > NotAttached)
            .ToList();
        foreach (var (option, _) in attached.Skip(TruckOptionSelector.MostOptions))
            NoteRepair(Key(option));
        _truckOption = attached.Take(TruckOptionSelector.MostOptions).ToDictionary();
    }

    /// <summary>The built-in options.</summary>
    public IReadOnlyDictionary<eTRUCKOPTION, float> NatureOption() => BuiltInOptions[number - 1];

    /// <summary>The attached options.</summary>
    public IReadOnlyDictionary<eTRUCKOPTION, float> Option() => _truckOption;

    /// <summary>The built-in and the attached percentage together.</summary>
    public float GetOptionValue(eTRUCKOPTION option) =>
        NatureOption().GetValueOrDefault(option) + Option().GetValueOrDefault(option);

    /// <summary>Replaces all the attached options.</summary>
    public void SetTruckOption(IReadOnlyDictionary<eTRUCKOPTION, float> options)
    {
        _truckOption = new(options);
        SaveAndFlush();
    }

    string Key(eTRUCKOPTION option) => $"T{number}{option}";

    static float Strongest(eTRUCKOPTION option) => TruckOptionSelector.Bands(option)[^1] - 1;
}
