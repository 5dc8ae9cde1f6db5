namespace TinCan.Game.Districts.Menus;

/// <summary>Jeju's three tracks, for a settings window. Choosing one closes the window.</summary>
public sealed class JejuMusicChooser : Row
{
    const int JejuTracks = 3;

    readonly Action closeWindow;

    public JejuMusicChooser(Action closeWindow) : base(10)
    {
        (this.closeWindow, Stretch) = (closeWindow, true);
        this.Holding(Enumerable.Range(1, JejuTracks).Select(TrackButton));
    }

    /// <summary>Shows the choice only in Jeju, with the playing track lit.</summary>
    public void UpdateScreen()
    {
        Active = UIMgr.Instance._emptyLot is { _elType: eELTYPE.Jeju };
        int playing = Stores.Settings.GetInt(SoundMgr.JejuTrackKey) is > 1 and <= JejuTracks and var track ? track : 1;
        foreach (var (i, button) in Children.Cast<SlabButton>().Index())
            button.Face = i + 1 == playing ? Palette.Go : Color.White;
    }

    SlabButton TrackButton(int index) =>
        Buttons.WithIcon("core/settings/music", $"JejuTrack{index}", Color.White, () => OnClickBGM(index))
            .Named($"{nameof(OnClickBGM)}:{index}").Sized(0, 66).Stretched();

    void OnClickBGM(int index)
    {
        UIMgr.Instance._emptyLot?.ChangeBGM(index);
        closeWindow();
    }
}
