using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Tests.Game.Progress.Stats;

/// <summary>What the tests of the stat windows and the figure share.</summary>
public abstract class StatsTest
{
    protected static StatData StatData => DataMgr.Instance._statData;

    protected static Stat MainFigure => UIMgr.Instance._beggarUI._stat;

    protected static Driver Launch(int mana, params (eSTAT Stat, float Value)[] stats) => Driver.Launched(save =>
    {
        PreparedSaves.PastTutorial(save);
        save.Game.SetInt(DataMgr.ManaKey, mana);
        foreach (var (stat, value) in stats) save.Game.SetFloat($"{stat}", value);
    });

    /// <summary>The steps that a figure really draws for a stat, joined: "123" for a pile of three, "" for nothing.</summary>
    protected static string Steps(Stat figure, eSTAT stat) =>
        string.Concat(figure[stat].Children.OfType<Image>().Where(image => image.IsVisible).Select(image => image.Path![^1]));
}
