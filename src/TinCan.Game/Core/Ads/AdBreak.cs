/*
 * Plays the part of an ad for its listener: Begin sets up the countdown and shows the cover,
 * OnUpdate counts frames, and End closes it and reports back. Running out and cancelling both
 * finish through End, and differ in whether the reward is reported.
 */
namespace TinCan.Game.Core.Ads;

/// <summary>The wait that stands where an ad would. It covers everything, runs in real time, and pays only at its end.</summary>
public sealed class AdBreak : Cover
{
    readonly Gauge progress = new(760, 36);
    IAdListener? listener;
    int frames, totalFrames, shownSeconds;
    bool wasBackKeyBlocked;

    public AdBreak() : base(Palette.Ink)
    {
        var caption = new Column(10, Align.Left)
        {
            new Label(TextStyle.Body, Loc.Get("AdBreakNoAd"), Align.Left).Sized(760, 0),
            progress,
        };
        var cancel = Buttons.Plain("AdBreakCancel", OnClickCancelAd).Sized(230, 76);
        Add(new RooftopNap());
        Add(Plates.Paper(new Row(24) { caption, cancel }, 26, 16).AtPixel(640, 640));
        Add(new Ribbon(Loc.Get("AdBreak")).AtPixel(640, 52));
    }

    public void Begin(IAdListener adListener)
    {
        (listener, frames, shownSeconds) = (adListener, 0, -1);
        // At least one frame, so that Refresh cannot divide by zero when the configured time is
        // zero.
        totalFrames = Math.Max(1, (int)(BuildSettings.Current.AdBreakSeconds * Time.StepsPerSecond));
        wasBackKeyBlocked = InputMgr.Instance._bDontInputEvent;
        InputMgr.Instance._bDontInputEvent = true;
        BringToFront();
        Show();
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (++frames < totalFrames) Refresh();
        else End(watched: true);
    }

    void Refresh()
    {
        progress.Value = (float)frames / totalFrames;
        // Rounds up: at 60 steps a second, 61 frames left show 2 and 60 show 1.
        int seconds = (totalFrames - frames + Time.StepsPerSecond - 1) / Time.StepsPerSecond;
        if (seconds != shownSeconds) progress.Text = Loc.Format("AdBreakCountdown", shownSeconds = seconds);
    }

    void OnClickCancelAd() => End(watched: false);

    void End(bool watched)
    {
        Hide();
        InputMgr.Instance._bDontInputEvent = wasBackKeyBlocked;
        // The reward must come first, since RewardedAdsMgr drops its handler when told the ad is
        // hidden. The back key is already restored, so a window that the reward opens can block it
        // anew.
        if (watched) listener!.OnRewardedAdReceivedRewardEvent();
        listener!.OnRewardedAdHiddenEvent();
    }
}
