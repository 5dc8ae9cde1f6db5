/*
 * Builds the settings window: toggles on top, then the Jeju music, a grid of entries and the
 * outgoing links. Toggles flip in place and then tell the system concerned to apply the change,
 * while most entries open another window. Changing the screen mode or the language restarts the
 * game. Both cloud entries pass a network check before their window opens.
 */
using TinCan.Game.Core.Network;
using TinCan.Game.Districts.Menus;
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Tapping;

namespace TinCan.Game.Core.Settings;

/// <summary>The settings: sound, coins, screen, language, the backup, links, and the way out.</summary>
public sealed class SettingPopup : ToBeDestroyedPopup
{
    /// <summary>
    /// The Jeju music chooser is sized from this too: 3 * 292 + 24 makes 900, the width of three
    /// entries and 24 to spare.
    /// </summary>
    internal const float ButtonWidth = 292;

    readonly SettingToggle music, effects, coins;
    readonly JejuMusicChooser obj_jejuBGM;
    readonly Box jejuMusic;

    public SettingPopup() : base(DialogSize.Large, "MenuSettings") => Body = new Column(14)
    {
        Plates.Well(new Row(12)
        {
            (music = new(SaveDataKey.Background, "BGM", "sound", OnClickBG)),
            (effects = new(SaveDataKey.Effect, "EffectSound", "sound", OnClickEffect)),
            (coins = new(CoinSpawnerOfEmptyLot.CoinEffectKey, "EmptyLotCoinEffect", "coins", OnClickCoinEffect)),
        }),
        (jejuMusic = Plates.Well(new Column(6)
        {
            new Label(TextStyle.SmallCaption, Loc.Get("SettingJejuMusic")),
            (obj_jejuBGM = new(Close) { Stretch = false, Width = 3 * ButtonWidth + 24 }),
        }, padding: 9)),
        new Grid(3)
        {
            Entry("screen", IsFullScreen ? "OriginRate" : "FullScreen", OnClickChangeScreen),
            Entry("language", "SettingLanguage", OpenLocalizePopup),
            Entry("sleep", "SleepingMode", OnClickSleepingMode),
            Entry("backup-save", "CloudSaveTitle", OpenCloudSavePopup),
            Entry("backup-load", "CloudLoadTitle", OpenCloudLoadPopup),
            Entry("quit", "SettingQuit", OnClickQuit),
        },
        new SettingLinks(),
        new Label(TextStyle.Quiet, "version " + GameApp.Version),
    };

    /// <summary>
    /// Zero means windowed and any other value full screen. The constructor reads it to label the
    /// entry with the mode that a click would switch to.
    /// </summary>
    static bool IsFullScreen => Stores.Settings.GetInt(GameFrameWork.FullScreenKey) != 0;

    /// <summary>
    /// Public because QuitPopup starts a backup through it as well, and so passes the same network
    /// check.
    /// </summary>
    public void OpenCloudSavePopup() => ServerTimer.Instance.CheckNetworkThen(OnClickCloudSaveEvent);

    protected override void OnShow()
    {
        obj_jejuBGM.UpdateScreen();
        // The chooser decides in UpdateScreen whether it is active, so that call comes first;
        // copying the result hides the surrounding plate and its caption along with it.
        jejuMusic.Active = obj_jejuBGM.Active;
    }

    static SlabButton Entry(string icon, string term, Action onClick) =>
        Buttons.WithIcon("core/settings/" + icon, term, Color.White, onClick).Sized(ButtonWidth, 66);

    void OnClickBG()
    {
        music.Flip();
        // Comes after the flip, so that the sound manager checks the new state.
        SoundMgr.Instance.CheckSoundOnOff();
    }

    void OnClickEffect()
    {
        effects.Flip();
        SoundMgr.Instance.CheckSoundOnOff();
    }

    void OnClickCoinEffect()
    {
        coins.Flip();
        // The setting is flipped even when there is no empty lot; its coin spawner is told if
        // there is one.
        UIMgr.Instance._emptyLot?._coinSpawner.InfoSetting();
    }

    static void OnClickChangeScreen()
    {
        // Stored before the restart, which is what brings the new mode into effect.
        Stores.Settings.SetInt(GameFrameWork.FullScreenKey, IsFullScreen ? 0 : 1);
        GameApp.Current.Restart();
    }

    /// <summary>
    /// Makes a new window at each opening, so the highlighted language is determined afresh.
    /// </summary>
    static void OpenLocalizePopup() => PopupMgr.Instance.AddPopup(new LocalizePopup());

    void OpenCloudLoadPopup() => ServerTimer.Instance.CheckNetworkThen(OnClickCloudLoadEvent);

    // Not static: the check drops the action of a window that has been closed in the meantime.
    void OnClickCloudSaveEvent() => Popups.Instance.OpenCloudPopup(load: false);

    void OnClickCloudLoadEvent() => Popups.Instance.OpenCloudPopup(load: true);

    void OnClickSleepingMode()
    {
        // Closes the settings first, so that they do not lie under the sleeping mode.
        Close();
        EmptyLotPopup.Instance.OpenSleepingModePopup();
    }

    void OnClickQuit()
    {
        // The settings close before the question opens, so cancelling there does not lead back to
        // them.
        Close();
        Popups.Instance.OpenQuitPopup();
    }
}
