using TinCan.Game.Core.Settings;
using TinCan.Game.Dialogue.Album;
using TinCan.Game.Progress.Achievements;
using TinCan.Game.Progress.Christmas.Decorating;
using TinCan.Game.Progress.Statistics;
using TinCan.Game.Progress.Stats;
using TinCan.Game.Progress.Trophies;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.Core.Home;

/// <summary>Opens the windows of the main screen's menu. Each is built anew, and destroys itself on closing.</summary>
public sealed class Options : Node
{
    /// <summary>The settings window that was opened last.</summary>
    public SettingPopup? _settingPopup { get; private set; }

    /// <summary>The achievement window that was opened last.</summary>
    public AchievementsPopup? _achievementsPopup { get; private set; }

    public void OpenStatCheckPopup() => Open(new StatsCheckPopup());

    public void OpenStaticsPopup() => Open(new StaticsPopup());

    public void OpenOptionPopup() => _settingPopup = Open(new SettingPopup());

    public void OpenAchievementPopup() => _achievementsPopup = Open(new AchievementsPopup());

    public void OpenMissionAchievement() => Open(new MissionAchievement());

    /// <summary>The album that was opened last, through which its cards reach it.</summary>
    public RandomConversationPopup? _randomConversationPopup { get; private set; }

    public void OpenRandomConversationPopup() => _randomConversationPopup = Open(new RandomConversationPopup());

    public void OpenTrophyAchievement() => Open(new TrophyAchievement());

    public void OpenTreeDecoration()
    {
        Open(new TreeDecoration());
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Christmas);
    }

    T Open<T>(T window) where T : Node => PopupMgr.Instance.AddPopup(Add(window.Hidden()));
}
