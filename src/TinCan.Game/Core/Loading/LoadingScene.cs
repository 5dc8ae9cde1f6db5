using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Core.Loading;

/// <summary>The title picture, shown while the pictures of the game scene are read in the background.</summary>
public sealed class LoadingScene : Node
{
    const float LeastSeconds = 1, MostSeconds = 10, TablesAfter = 0.2f;

    readonly Gauge _slider = new(520, 30, Palette.Go);
    readonly LoadingQuitDialog _onOffPopup = new();

    public LoadingScene() => this.Holding(
        new GameFrameWork(),
        new SoundMgr(),
        new Image("core/title"),
        new Column(0)
        {
            new Label(TextStyle.Logo with { Color = Palette.Paper }, Loc.Get("GameTitleTop")),
            new Label(TextStyle.Logo with { Size = 116 }, Loc.Get("GameTitleBottom")),
        }.AtPixel(890, 180).With(new PopIn()),
        _slider.AtPixel(640, 664),
        _onOffPopup.Hidden());

    /// <summary>
    /// Starts reading the content. Of the pictures, the scene waits only for what the main screen and the first district
    /// show; and for the conversations, which take a fraction of its least time, so that the album opens without reading.
    /// </summary>
    public static Task WarmUp(Assets assets) =>
        Task.WhenAll(
            Task.Run(() => assets.Texts),
            ScriptFiles.ReadAll(assets),
            // The other districts next: entering one is the largest opening of all.
            assets.Pictures.WarmUp(["core/title", "core/", "districts/lot/", "districts/shared/"], ["districts/"]));

    protected override void OnFirstFrame()
    {
        _slider.Text = Loc.Get("Loading");
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Main);
        // On a thread of their own, once the scene's first frames are on screen: nothing in the loading scene uses them.
        InvokeRealTime(() => Task.Run(DistrictTables.Make), TablesAfter);
        StartRoutine(Load());
    }

    protected override void OnUpdate()
    {
        if (Touches.KeyWentDown(Key.Escape)) ActiveOnOffPopup();
    }

    void ActiveOnOffPopup() => _onOffPopup.Active = !_onOffPopup.Active;

    IEnumerator<Wait> Load()
    {
        var assets = GameApp.Current.Assets;
        for (float waited = 0; waited < MostSeconds; waited += Time.DeltaTime)
        {
            _slider.Value = Math.Min(assets.Pictures.WarmUpProgress, waited / LeastSeconds);
            if (_slider.Value >= 1 && ScriptFiles.Reading(assets).IsCompleted) break;
            yield return Wait.Frame;
        }
        _slider.Hide();
        GameApp.Current.EnterGameScene();
    }
}
