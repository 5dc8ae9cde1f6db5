/*
 * Builds the row of menu buttons once, in the constructor. A click on an entry calls a method of
 * the given Options, except for the leaderboards, which go straight to LeaderBoards. Two of the
 * buttons also carry a Mark, exposed as a property so that it can be reached after the bar is
 * built.
 */
using TinCan.Game.Core.Accounts;

namespace TinCan.Game.Core.Home;

/// <summary>The wooden shelf of menu buttons along the bottom of the main screen.</summary>
public sealed class MenuBar : InkedBox
{
    public MenuBar(Options options) : base(Palette.Wood)
    {
        Size = new(Canvas.Width + 12, 96);
        // Made ahead of the row because each of these two buttons is needed twice: to carry its
        // mark, and to take its place among the others.
        var achievements = Entry("achievements", "MenuAchievements", options.OpenAchievementPopup, width: 150);
        var trophies = Entry("trophies", "MenuTrophies", options.OpenTrophyAchievement);
        (AchievementMark, TrophyMark) = (Mark.On(achievements), Mark.On(trophies));
        Add(new Row(9)
        {
            Entry("stats", "MenuStats", options.OpenStatCheckPopup),
            achievements,
            trophies,
            Entry("missions", "MenuMissions", options.OpenMissionAchievement),
            Entry("album", "MenuAlbum", options.OpenRandomConversationPopup),
            Entry("tree", "MenuTree", options.OpenTreeDecoration),
            Entry("leaderboards", "MenuLeaderboards", LeaderBoards.Instance.ShowAllLeaderBoard, width: 150),
            Entry("statistics", "MenuStatistics", options.OpenStaticsPopup),
            Entry("settings", "MenuSettings", options.OpenOptionPopup),
        }.At(0, 1));
    }

    public Mark AchievementMark { get; }

    public Mark TrophyMark { get; }

    static SlabButton Entry(string icon, string term, Action onClick, float width = 126)
    {
        var caption = new Label(TextStyle.SmallCaption, Loc.Get(term)) { Wraps = false };
        var face = new Column(0) { new Image("core/menu/" + icon, 40), caption };
        return new SlabButton(face, Palette.Paper, onClick).Sized(width, 78);
    }
}
