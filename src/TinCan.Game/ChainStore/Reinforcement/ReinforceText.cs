using System.Globalization;
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>The lines that the reinforcement screens share: a stat now and next, a truck's name, its options.</summary>
public static class ReinforceText
{
    /// <summary>A stat now and, in red, at the next level; at the top level the stat alone and "(MAX)".</summary>
    public static string NowAndNext(int now, int next, bool isMax) =>
        isMax ? $"{now:#,###} (MAX)" : $"{now:#,###} -> {Red($"{next:#,###}")}";

    public static string ExpCost(ChainStoreLevelData member) => $"EXP {member.ExpCost:#,###}";

    public static string TruckNameAndLv(int type, TruckData truck) =>
        $"{Loc.Get("Truck" + type)} <color={Palette.Danger.ToHex()}>Lv{truck.Level}</color>";

    /// <summary>One line per option, in the order the options were attached; empty for none.</summary>
    public static string OptionLines(IReadOnlyDictionary<eTRUCKOPTION, float> options) =>
        string.Join('\n', options.Select(option => OptionLine(option.Key, option.Value)));

    public static string OptionLine(eTRUCKOPTION option, float value) => $"{Loc.Get(option.ToString())} : {Number(value)}%";

    /// <summary>A float as it reads best: seven significant digits, so that 0.3 is not printed as 0.29999998.</summary>
    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Red(string text) => Util.GetColorStr(Palette.Danger, text);
}
