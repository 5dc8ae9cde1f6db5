/*
 * Supplies the gallery's entries for achievements and trophies, early and late in the game.
 * WithGoalsMet prepares a save with many goals reached, and ScrollDown brings the lower part of a
 * list into view. The remaining entries click a list open and, for the reward ones, claim a named
 * goal.
 */
using TinCan.Game.Progress.Data.Trophies;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Goals() =>
    [
        new("achievements", PreparedSaves.Middle, Clicking("OpenAchievementPopup")),
        new("achievements-late", WithGoalsMet, Clicking("OpenAchievementPopup")),
        new("achievements-town", WithGoalsMet, game => ScrollDown(game, "OpenAchievementPopup", steps: 40)),
        new("achievements-reward", PreparedSaves.Middle, Clicking("OpenAchievementPopup", "OnClickReward:StoreBuild")),
        new("trophies", PreparedSaves.Middle, Clicking("OpenTrophyAchievement")),
        new("trophies-late", WithGoalsMet, Clicking("OpenTrophyAchievement")),
        new("trophies-town", WithGoalsMet, game => ScrollDown(game, "OpenTrophyAchievement", steps: 13)),
        new("trophies-reward", WithGoalsMet, game =>
        {
            // The part after the colon picks the goal, and WithGoalsMet must have left its reward
            // ready to claim.
            game.ClickThrough("OpenTrophyAchievement", "OnClickReward:BegChampion");
            game.Wait(0.3);
        }),
    ];

    /// <summary>
    /// The late save is written first and then overridden. The loop at the end forms its keys from
    /// the enum names, so AlbaGenius becomes IsAlbaGenius, and renaming a member changes the key.
    /// </summary>
    static void WithGoalsMet(SaveFile save)
    {
        PreparedSaves.Late(save);
        var game = save.Game;
        game.SetInt("BegPowerLv", 1000);
        game.SetInt("StoreBuildStep", 4);
        game.SetBool("StoreBuildRewarded", true);
        game.SetInt("SeaVisitedCnt", 35);
        game.SetInt("VMVisitedCnt", 6);
        game.SetInt("MartialNum", 21);
        game.SetDouble("InterestRate", 987_654_321_000);
        game.SetDouble("PPY38CP", 1e18);
        foreach (var trophy in new[] { eTROPHY.AlbaGenius, eTROPHY.DevChampion, eTROPHY.CatIsFriend })
            game.SetBool("Is" + trophy, true);
    }

    static void ScrollDown(Driver game, string opener, int steps)
    {
        game.Click(opener);
        // The list must have finished opening before it is scrolled.
        game.Settle();
        game.Scroll(800, 400, steps);
    }
}
