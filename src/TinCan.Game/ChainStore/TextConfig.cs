namespace TinCan.Game.ChainStore;

/// <summary>What is said about the first district's part-timers as champions of the chain store.</summary>
public static class TextConfig
{
    public static string GetSpeed(eEL1_ALBA type) => Loc.Get(type switch
    {
        eEL1_ALBA.Trainer => "Fast",
        eEL1_ALBA.Rapper => "Slow",
        _ => "Normal",
    });

    public static string GetFeature(eEL1_ALBA type) => Loc.Get(Enum.IsDefined(type) ? $"Champion{type}Info2" : "Normal");

    public static string GetDescription(eEL1_ALBA type) =>
        Loc.Get($"Champion{(Enum.IsDefined(type) ? type : eEL1_ALBA.Beggar)}Info1");
}
