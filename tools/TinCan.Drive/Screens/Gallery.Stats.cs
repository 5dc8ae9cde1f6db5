/*
 * Builds the screens of the player's stats: his look at each step, the stats popup with its resets
 * and medicine, and the popups for changes and the health certificate. StatsAt turns a rule for
 * steps into a save, and MixedStats uses it to spread different steps over the stats. OpenStats
 * opens the popup and clicks on from there.
 */
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Stats() =>
    [
        .. Enumerable.Range(1, StatBase.TOT_STEP).Select(step => new Screen($"stats-look-{step}", StatsAt(_ => step), _ => { })),
        new("stats-look-mixed", MixedStats, _ => { }),
        new("stats-screen", MixedStats, game => OpenStats(game)),
        new("stats-screen-new", PreparedSaves.PastTutorial, game => OpenStats(game, "OnResetBtnClick:0")),
        new("stats-screen-plain", MixedStats, game => OpenStats(game, "OnClickFashionToggle")),
        new("stats-reset", MixedStats, game => OpenStats(game, "OnResetBtnClick:12")),
        new("stats-reset-done", MixedStats, game => OpenStats(game, "OnResetBtnClick:12", "OnClickPay")),
        new("stats-reset-all", MixedStats, game => OpenStats(game, "OnAllResetBtnClick")),
        new("stats-medicine", MixedStats, game => OpenStats(game, "OnStatMedicineButtonClick", "OnPurchaseButtonClick:0")),
        new("stats-change-one", MixedStats, _ => Popups.Instance.OpenStatPopup([eSTAT.Fame], [2])),
        new("stats-change-three", MixedStats, _ =>
            Popups.Instance.OpenStatPopup([eSTAT.Courage, eSTAT.Tiredness, eSTAT.Stress], [2, 1.5f, -0.7f])),
        new("stats-certificate", MixedStats, _ => Popups.Instance.OpenHealthCirtificatePopup()),
    ];

    /// <summary>
    /// The sum runs from left to right and spreads the stats over steps 1 to 5. A stat numbered 1
    /// gives 4, then 4, then 4, so step 5; one numbered 3 gives 12, then 5, then 0, so step 1.
    /// </summary>
    static void MixedStats(SaveFile save) => StatsAt(stat => (int)stat * 4 % 7 % 5 + 1)(save);

    /// <summary>A save with each stat at a step of its look, from 1 to 5.</summary>
    static Action<SaveFile> StatsAt(Func<eSTAT, int> stepOf) => save =>
    {
        // Entry 0 belongs to step 1, so a step outside 1 to 5 would fall off the array. Each share
        // is a part of the way from a stat's first value to its greatest: from 0 to 100, step 3
        // gives 30 and step 5 gives 100.
        float[] shares = [0.05f, 0.15f, 0.3f, 0.7f, 1];
        PreparedSaves.PastTutorial(save);
        save.Game.SetInt("Mana", 35);
        // The ranges come from a fresh StatData, and each value is saved under the stat's own
        // name.
        foreach (var (stat, info) in new StatData()._stats)
            save.Game.SetFloat($"{stat}", float.Lerp(info._initValue, info._maxValue, shares[stepOf(stat) - 1]));
    };

    static void OpenStats(Driver game, params string[] clicks)
    {
        game.Click("OpenStatCheckPopup");
        game.ClickThrough(clicks);
        game.Wait(0.7);
    }
}
