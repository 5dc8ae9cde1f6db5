namespace TinCan.Game.Core.Ads;

/// <summary>Covers the screen while an ad loads, and gives the player back the game if that takes too long.</summary>
public sealed class LoadingAds : Cover
{
    const float PatienceSeconds = 8;

    DelayedCall? timeOut;

    public LoadingAds() : base(Palette.Dimming)
    {
        var wobble = Clip.Loop(1.2f).Swing(Clip.Self, -8, 8);
        var icon = new Image(Icons.Ad, 84).With(new Animator(wobble) { RealTime = true });
        Add(Plates.Paper(new Row(20) { icon, new Label(TextStyle.Heading, Loc.Get("AdsLoading")) }, 40, 26));
    }

    protected override void OnShow() => timeOut = InvokeRealTime(CloseFewMinWait, PatienceSeconds);

    protected override void OnHide() => timeOut?.Cancel();

    void CloseFewMinWait()
    {
        Popups.Instance.ShowDefaultPopup(Loc.Get("AdsLoadFailWaitFewMin"));
        Time.Scale = 1;
        Hide();
    }
}
