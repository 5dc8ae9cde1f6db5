using TinCan.Game.Dialogue;

namespace TinCan.Game.Districts.Ratings;

/// <summary>
/// The Gourmet Guide's talks: its introduction at level 0, and an episode at every tenth level of the coffee stall.
/// </summary>
public static class MichelinEpisode
{
    public const int LevelsApart = 10;

    /// <summary>Plays the talk, then its message, and then whatever follows.</summary>
    public static void Play(int level, Action? afterwards = null)
    {
        var (ui, message) = (UIMgr.Instance, Popups.Instance._bigDefaultPopup);
        ui.ShowConversation(ConversationInfo.Instance.Michelin.Get($"{level}"), $"MIC{level}-");
        ui._emptyLot?._bottomBtn.CloseQuick();
        if (level > 0) ui._conversation.ShowTitle(GetTitle(level), $"{Loc.Get("Michelin")} {level}{Loc.Get("LevelEpisode")}");
        ui._conversation.disableEvent += DisableEvent;

        void DisableEvent()
        {
            ui._conversation.disableEvent -= DisableEvent;
            ui._conversation._title.Hide();
            Popups.Instance.ShowBigDefaultPopup(Loc.Get($"MichelinLv{level}"), Illustrations.GourmetGuide(), "Michelin");
            message.disableEvent += PopupDisableEvent;
        }

        void PopupDisableEvent()
        {
            message.disableEvent -= PopupDisableEvent;
            afterwards?.Invoke();
        }
    }

    /// <summary>The reporter and the inspector take turns, and each counts their own episodes.</summary>
    public static string GetTitle(int level)
    {
        int episode = level / LevelsApart;
        return $"< {Loc.Get(episode % 2 == 1 ? "ReporterInterview" : "MichelinMasterInfo1")}{(episode + 1) / 2} >";
    }
}
