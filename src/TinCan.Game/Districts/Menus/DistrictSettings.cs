/*
 * Offers Jeju's three music tracks and the sleeping mode inside a window that it closes through
 * the callback it is given. OnShow hides the tracks outside Jeju and lights the button of the
 * stored one.
 */
using TinCan.Game.Districts.Panel;

namespace TinCan.Game.Districts.Menus;

/// <summary>The settings that exist only in a district: Jeju's music and sleeping mode. Either choice closes their window.</summary>
public sealed class DistrictSettings : Column
{
    const int JejuTracks = 3;

    readonly Action closeWindow;
    readonly Row obj_jejuBGM = new Row(10).Stretched();

    public DistrictSettings(Action closeWindow) : base(14)
    {
        (this.closeWindow, Stretch) = (closeWindow, true);
        obj_jejuBGM.Holding(Enumerable.Range(1, JejuTracks).Select(TrackButton));
        this.Holding(obj_jejuBGM, Buttons.WithIcon("core/settings/sleep", "SleepingMode", Color.White, OnClickSleepingMode).Sized(292, 66));
    }

    protected override void OnShow()
    {
        obj_jejuBGM.Active = UIMgr.Instance._emptyLot is { _elType: eELTYPE.Jeju };
        // Only 2 and 3 are taken from the settings; any other number, such as 0 or 7, counts as
        // track 1.
        int playing = Stores.Settings.GetInt(SoundMgr.JejuTrackKey) is > 1 and <= JejuTracks and var track ? track : 1;
        // Index counts from 0 and tracks from 1, hence i + 1. The cast requires that the row hold
        // nothing but SlabButtons.
        foreach (var (i, button) in obj_jejuBGM.Children.Cast<SlabButton>().Index())
            button.Face = i + 1 == playing ? Palette.Go : Color.White;
    }

    SlabButton TrackButton(int index) =>
        Buttons.WithIcon("core/settings/music", $"JejuTrack{index}", Color.White, () => OnClickBGM(index), $"{nameof(OnClickBGM)}:{index}")
            .Sized(0, 66).Stretched();

    void OnClickBGM(int index)
    {
        UIMgr.Instance._emptyLot?.ChangeBGM(index);
        closeWindow();
    }

    void OnClickSleepingMode()
    {
        // The settings window is closed before the popup is opened, not after.
        closeWindow();
        EmptyLotPopup.Instance.OpenSleepingModePopup();
    }
}
