/*
 * Offers one button per language and stores the choice. A different language restarts the game,
 * because texts are looked up while windows are being built and would otherwise stay in the old
 * one.
 */
namespace TinCan.Game.Core.Settings;

/// <summary>The languages, each under its own name. Choosing another one restarts the game in it.</summary>
public sealed class LocalizePopup : ToBeDestroyedPopup
{
    public LocalizePopup() : base(DialogSize.Small, "SettingLanguage") => Body = new Column(18)
    {
        new Image("core/settings/language", 72),
        new Row().Holding(Loc.Languages.Select(Choice)),
        new Label(TextStyle.Quiet, Loc.Get("LanguageRestarts")),
    };

    SlabButton Choice(string language, int index)
    {
        string name = $"{nameof(OnClickSelectLanguage)}:{index}";
        var button = Buttons.Plain($"Language-{language}", () => OnClickSelectLanguage(index), name);
        // Highlights the language in use.
        if (language == Loc.Language) button.Face = Palette.Go;
        return button.Sized(230, 72);
    }

    void OnClickSelectLanguage(int index)
    {
        string language = Loc.Languages[index];
        Stores.Settings.SetText(GameApp.LanguageKey, language);
        // Written out before the restart below, so that the choice is already stored when the game
        // starts again.
        Stores.Settings.Flush();
        if (language == Loc.Language)
        {
            Close();
            return;
        }
        // Must come before the restart: a waiting offline reward is forfeited if it is not claimed
        // in this launch.
        DataMgr.Instance._offlineReward.PayIfUnclaimed();
        GameApp.Current.Restart(language);
    }
}
