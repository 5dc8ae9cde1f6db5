/*
 * Checks how RewardedAdsMgr runs a rewarded ad from request to reward, cancellation or failure.
 * Some tests use the built-in ad break and let time pass, while others launch with ScriptedAds and
 * raise the listener events by hand. Request registers handlers that write to the shared list
 * heard, whose order shows which callbacks ran and how often. Several tests make a second request
 * to prove that handlers of an earlier ad do not leak into it.
 */
using TinCan.Game.Core.Ads;
using TinCan.Game.Core.Sound;
using TinCan.Game.Look;

namespace TinCan.Tests.Game.Core.Ads;

public sealed class RewardedAdsTests
{
    /// <summary>
    /// The test framework creates a new instance for each test, so the list starts empty each time.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void TheBreakTakesTenRealSecondsInSilenceAndShieldsWhatIsUnderIt()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Town);
        Popups.Instance.ShowNotOpenYet();
        // With game time stopped, the break can only end if it counts real time.
        Time.Scale = 0;
        Request();
        // A request during a running break must be ignored: one start is heard, and the log names
        // just the first ad.
        RewardedAdsMgr.Instance.PlayAds(eADSTYPE.IronBox);

        // The break must swallow this Escape. The popup underneath is still on top afterwards and
        // closes with the next one.
        game.Key(Key.Escape);
        game.Wait(9.9);
        Assert.Equal(["start"], heard);
        Assert.Equal(["OnClickCancelAd"], game.Controls().Select(control => control.Name));
        Assert.Null(game.Music);

        game.Wait(0.2);
        Assert.Equal(["start", "reward"], heard);
        Assert.Equal("Town", game.Music);
        Assert.Equal(["Analytics: Ads_GetManaAtShop"], game.Log.Where(line => line.Contains("Ads_")));
        Assert.IsType<DefaultPopup>(game.Top);
        game.Key(Key.Escape);
        Assert.Null(game.Top);
    }

    [Fact]
    public void CancellingPaysNothingNowOrWithTheNextAd()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Request();
        game.Wait(9);
        game.CancelAd();
        RewardedAdsMgr.Instance.PlayAds(eADSTYPE.IronBox, () => heard.Add("second"));
        game.WatchAd();
        // The reward of the cancelled ad must be gone, not merely postponed: the second ad pays
        // its own reward alone.
        Assert.Equal(["start", "dismissed", "second"], heard);
    }

    [Fact]
    public void ARewardThatBlocksTheBackKeyKeepsItBlocked()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        // The reward blocks input itself, so the manager must not lift its own block after running
        // it, or this one would be lost.
        RewardedAdsMgr.Instance.PlayAds(eADSTYPE.ArtifactGacha, () => InputMgr.Instance._bDontInputEvent = true);
        game.WatchAd();
        Assert.True(InputMgr.Instance._bDontInputEvent);
    }

    [Theory]
    [InlineData(true, "tripled")]
    [InlineData(false, "plain")]
    public void TheCashOfferPaysExactlyOnce(bool watch, string paid)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Popups.Instance.OpenAdsGoldRewardPopup(
            () => heard.Add("plain"), () => heard.Add("tripled"), "", 50, 3, eADSTYPE.NonPlayCash_Jeju);
        // 50 won times 3 gives the 150 on offer.
        Assert.True(game.Sees("x3") && game.Sees("150 won"));
        game.Click("OnClickGetWithAds");
        if (watch) game.WatchAd();
        else game.CancelAd();
        // An Escape after the choice must not pay a second time, so the list holds one entry in
        // both rows.
        game.Key(Key.Escape);
        Assert.Equal([paid], heard);
    }

    [Fact]
    public void ThePromptLeavesOnlyWhatItsActionOpensAndEscapeDropsTheAction()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Popups.Instance.OpenShowAdsCheckPopup(Popups.Instance.ShowNotOpenYet, Icons.Mana, "");
        game.Click("OnClickShowAds");
        // The prompt has to be gone once its action has run, leaving the popup opened by the
        // action as the one window.
        Assert.IsType<DefaultPopup>(Assert.Single(PopupMgr.Instance.Windows));
        game.Key(Key.Escape);

        Popups.Instance.OpenShowAdsCheckPopup(() => heard.Add("action"), Icons.Mana, "");
        game.Key(Key.Escape);
        Assert.Null(game.Top);
        Assert.Empty(heard);
    }

    [Fact]
    public void ASlowAdIsShownWhenItComesEvenAfterTheOverlayHasGivenUp()
    {
        var ads = new ScriptedAds();
        using var game = Launch(ads);
        Request();
        game.Wait(7.9);
        Assert.Single(game.All<LoadingAds>());
        // The waits add up to 8.1 s, so the overlay has to give up between 7.9 and 8.1 s.
        game.Wait(0.2);
        Assert.Empty(game.All<LoadingAds>());
        // Input stays blocked although the overlay is gone, because the requested ad may still
        // arrive.
        Assert.True(game.Sees(Loc.Get("AdsLoadFailWaitFewMin")) && InputMgr.Instance._bDontInputEvent);

        ads.IsReady = true;
        Listener.OnRewardedAdLoadedEvent();
        Assert.Equal((1, false), (ads.Shown, InputMgr.Instance._bDontInputEvent));
    }

    [Fact]
    public void ThreeFailedLoadsReleaseThePlayer()
    {
        var ads = new ScriptedAds();
        using var game = Launch(ads);
        // Failures are switched on after the launch, so they begin with the player's own request.
        ads.FailsToLoad = true;
        Request();
        game.Wait(5.9);
        Assert.True(InputMgr.Instance._bDontInputEvent);
        // The last failure falls between 5.9 and 6.2 s. It must remove the overlay, the input
        // block and the waiting reward together.
        game.Wait(0.3);
        Assert.Empty(game.All<LoadingAds>());
        Assert.False(InputMgr.Instance._bDontInputEvent);
        Assert.True(RewardedAdsMgr.Instance.RewardEventIsNull());
    }

    [Fact]
    public void AFailedDisplayDropsItsHandlersAndTheNextRequestIsServed()
    {
        var ads = new ScriptedAds { IsReady = true };
        using var game = Launch(ads);
        Request();
        Listener.OnRewardedAdFailedToDisplayEvent();
        RewardedAdsMgr.Instance.PlayAds(eADSTYPE.IronBox, () => heard.Add("second"));
        // This reward belongs to the second ad. Had the handlers of the failed one survived,
        // "reward" would be heard as well.
        Listener.OnRewardedAdReceivedRewardEvent();
        Assert.Equal(2, ads.Shown);
        Assert.Equal(["start", "second"], heard);
    }

    /// <summary>
    /// Typed as the interface so that tests raise events the way an ad service does.
    /// </summary>
    static IAdListener Listener => RewardedAdsMgr.Instance;

    static Driver Launch(IAdService ads) =>
        Driver.Launched(PreparedSaves.PastTutorial, configure: platform => platform with { Ads = ads });

    /// <summary>
    /// The handlers go in before PlayAds, because the ad may start within that call and they would
    /// miss it.
    /// </summary>
    void Request()
    {
        var ads = RewardedAdsMgr.Instance;
        ads.AddRewardEvent(() => heard.Add("reward"));
        ads.StartAdsEvent += OnStart;
        ads.AdsDismissedEvent += () => heard.Add("dismissed");
        ads.PlayAds(eADSTYPE.GetManaAtShop);
    }

    void OnStart()
    {
        // Unsubscribing first means that a later ad in the same test does not add another "start".
        RewardedAdsMgr.Instance.StartAdsEvent -= OnStart;
        heard.Add("start");
    }

    sealed class ScriptedAds : IAdService
    {
        public bool IsReady { get; set; }

        public bool FailsToLoad { get; set; }

        public int Shown { get; private set; }

        /// <summary>
        /// Reports a failure at once, within the call. Success stays silent: the test sets IsReady
        /// and raises the loaded event when it wants the ad to arrive.
        /// </summary>
        public void Load(IAdListener listener)
        {
            if (FailsToLoad) listener.OnRewardedAdLoadFailedEvent();
        }

        /// <summary>
        /// Counts the showing and nothing more, so the test decides whether a reward or a failed
        /// display follows.
        /// </summary>
        public void Show(IAdListener listener) => Shown++;
    }
}
