/*
 * Gathers the music chooser, a note on sleeping mode and the button that starts it in one popup.
 * The chooser receives Close, so picking a track also closes this popup, and OnShow has it update
 * its visibility and lit track.
 */
using TinCan.Game.Districts.Panel;

namespace TinCan.Game.Districts.Menus;

/// <summary>The district's own settings.</summary>
public sealed class EmptyLotSettingPopup : PopupOfEmptyLot
{
    readonly JejuMusicChooser obj_jejuBGM;

    public EmptyLotSettingPopup() : base(DialogSize.Medium, "DistrictSettings") => Body = new Column(18)
    {
        (obj_jejuBGM = new(Close)),
        Plates.Dark(new Row(20)
        {
            new Image(Illustrations.Nap).Sized(224, 120),
            new Label(TextStyle.Light, Loc.Get("SleepingModeAbout"), Align.Left).Stretched(),
        }.Stretched()).Stretched(),
        Buttons.WithIcon(PanelIcons.Sleep, "SleepingMode", Color.White, OnClickSleepingMode).Sized(292, 66),
    };

    protected override void OnShow() => obj_jejuBGM.UpdateScreen();

    void OnClickSleepingMode()
    {
        Close();
        EmptyLotPopup.Instance.OpenSleepingModePopup();
    }
}
