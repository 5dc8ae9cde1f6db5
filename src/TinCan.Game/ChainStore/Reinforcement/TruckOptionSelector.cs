using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>
/// Rolls a truck's options: how many comes from the truck's level, which from a shuffled pocket without repeats, and how
/// strong from one band that the whole roll shares. It also keeps the options from before the roll, to return to.
/// </summary>
public sealed class TruckOptionSelector
{
    /// <summary>The option kinds that are only built in, never rolled.</summary>
    public static readonly eTRUCKOPTION[] NeverRolled = [eTRUCKOPTION.CriDamageUp, eTRUCKOPTION.CriRateUp, eTRUCKOPTION.GetExpUp];

    /// <summary>Cumulative per-mille odds of one to four options, and of bands 0 to 3, by the highest truck level they serve.</summary>
    public static readonly (int UpToLevel, int[] Table)[] CountTables =
    [
        (50, [600, 900, 1000, 0]),
        (100, [400, 850, 970, 1000]),
        (150, [300, 600, 900, 1000]),
        (int.MaxValue, [0, 300, 800, 1000]),
    ];

    /// <summary>The most options that one roll attaches.</summary>
    public static int MostOptions => CountTables[0].Table.Length;

    /// <summary>A band's values run from its bound up to the next bound, less one.</summary>
    public static readonly int[] SpeedBands = [1, 6, 11, 16, 21];
    public static readonly int[] RecycleBands = [10, 21, 31, 41, 51];
    public static readonly int[] OtherBands = [1, 9, 17, 25, 31];

    Dictionary<eTRUCKOPTION, float> _prevOption = [];
    Dictionary<eTRUCKOPTION, float>? _changeOption;
    List<eTRUCKOPTION>? _pocket;
    int[] _optionCntProbability = CountTables[0].Table;

    /// <summary>The baseline: the options when the popup was set up, or at the last confirm or return.</summary>
    public IReadOnlyDictionary<eTRUCKOPTION, float> PrevOption => _prevOption;

    public static int[] Bands(eTRUCKOPTION option) => option switch
    {
        eTRUCKOPTION.AlbaAtkSpeedUp or eTRUCKOPTION.UnitAtkSpeedUp => SpeedBands,
        eTRUCKOPTION.UnitRecycleDown => RecycleBands,
        _ => OtherBands,
    };

    public static int[] TableFor(int truckLevel) => CountTables.First(row => truckLevel <= row.UpToLevel).Table;

    public void SetPrevOption(int truckType) =>
        _prevOption = new(DataMgr.Instance._chainStoreData._truckData[truckType].Option());

    /// <summary>A new roll, which replaces the last one.</summary>
    public IReadOnlyDictionary<eTRUCKOPTION, float> GetSelectedOption(int truckLevel)
    {
        (_changeOption ??= []).Clear();
        _optionCntProbability = TableFor(truckLevel);
        int count = FirstBelow(Rng.Range(0, 1000)) + 1;
        ListShuffle();
        int step = FirstBelow(Rng.Range(0, 1000));
        for (int i = 0; i < count && _pocket!.Count > 0; i++)
        {
            int index = Rng.Range(0, _pocket.Count);
            var kind = _pocket[index];
            _pocket.RemoveAt(index);
            _changeOption[kind] = GetStepValue(kind, step);
        }
        return _changeOption;
    }

    public void ConfirmOption() => _prevOption = new(_changeOption ?? []);

    public void ReturnOption() => _changeOption = new(_prevOption);

    /// <summary>Fills the pocket with every kind that can be rolled, then swaps neighbours at random once along it.</summary>
    public void ListShuffle()
    {
        (_pocket ??= []).Clear();
        _pocket.AddRange(Enum.GetValues<eTRUCKOPTION>().Except(NeverRolled));
        for (int p = 0; p < _pocket.Count - 1; p++)
            if (Rng.Range(0, 100) > 50) (_pocket[p], _pocket[p + 1]) = (_pocket[p + 1], _pocket[p]);
    }

    public static int GetStepValue(eTRUCKOPTION truckOption, int step)
    {
        var bands = Bands(truckOption);
        return Rng.Range(bands[step], bands[step + 1]);
    }

    int FirstBelow(int draw)
    {
        for (int i = 0; i < _optionCntProbability.Length; i++)
            if (draw < _optionCntProbability[i]) return i;
        return -1;
    }
}
