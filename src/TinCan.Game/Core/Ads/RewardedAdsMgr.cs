namespace TinCan.Game.Core.Ads;

/// <summary>Serves one request for an ad at a time: waits for it, silences the music, and pays through a handler.</summary>
public sealed class RewardedAdsMgr : Singleton<RewardedAdsMgr>, IAdListener
{
    const int MostFailedLoads = 3;
    const float RetrySeconds = 2;

    readonly IAdService service = GameApp.Current.Platform.Ads;
    bool _bAdLoading, _bShowing;
    int _bFailedCount;
    bool isWaiting;
    string? silencedTrack;

    public delegate void StartEvent();

    public delegate void RewardEvent();

    public delegate void DismissedEvent();

    /// <summary>Raised just before an ad is shown. A handler removes itself.</summary>
    public event StartEvent? StartAdsEvent;

    /// <summary>The reward handler, which is dropped when the ad closes.</summary>
    public event RewardEvent? AdsRewardEvent;

    /// <summary>Raised when an ad closes without a reward. A handler removes itself.</summary>
    public event DismissedEvent? AdsDismissedEvent;

    bool IsBusy => _bShowing || _bAdLoading;

    /// <summary>
    /// Whether a request waits for its ad to load. The back key stays blocked all that time, also once the overlay has
    /// given up and told the player to come back later.
    /// </summary>
    public bool IsWaitingForLoad => isWaiting;

    public bool RewardEventIsNull() => AdsRewardEvent is null;

    /// <summary>Registers the reward handler, unless there is one already.</summary>
    public void AddRewardEvent(RewardEvent func)
    {
        if (RewardEventIsNull()) AdsRewardEvent = func;
        else Log.Info("AdsRewardEvent Not null");
    }

    /// <summary>Registers the reward handler and asks for an ad, in one step.</summary>
    public void PlayAds(eADSTYPE adsType, RewardEvent reward)
    {
        if (IsBusy) return;
        AddRewardEvent(reward);
        PlayAds(adsType);
    }

    /// <summary>Asks for an ad. Ignored while another request is being served.</summary>
    public void PlayAds(eADSTYPE adsType)
    {
        if (IsBusy) return;
        _bShowing = true;
        AnalyticsSender.SendEvent("Ads_" + adsType);
        if (service.IsReady)
        {
            ShowAd();
            return;
        }

        _bAdLoading = isWaiting = InputMgr.Instance._bDontInputEvent = true;
        Popups.Instance.OpenAdsLoadingPopup();
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        if (_bFailedCount < MostFailedLoads) service.Load(this);
        else DropRequest();
    }

    void IAdListener.OnRewardedAdLoadedEvent()
    {
        if (!service.IsReady || !isWaiting) return;
        _bShowing = false;
        StopWaiting();
        ShowAd();
    }

    void IAdListener.OnRewardedAdLoadFailedEvent()
    {
        // In real time, because some ads are asked for while the game is paused.
        InvokeRealTime(LoadRewardedAd, RetrySeconds);
        _bFailedCount++;
    }

    void IAdListener.OnRewardedAdFailedToDisplayEvent()
    {
        DropRequest();
        ResumeMusic();
        LoadRewardedAd();
    }

    void IAdListener.OnRewardedAdReceivedRewardEvent()
    {
        var reward = AdsRewardEvent;
        AdsRewardEvent = null;
        reward?.Invoke();
        AdsDismissedEvent = null;
        _bAdLoading = false;
    }

    void IAdListener.OnRewardedAdHiddenEvent()
    {
        _bAdLoading = _bShowing = false;
        AdsRewardEvent = null;
        ResumeMusic();
        AdsDismissedEvent?.Invoke();
        LoadRewardedAd();
    }

    protected override void OnFirstFrame() => LoadRewardedAd();

    void ShowAd()
    {
        StartAdsEvent?.Invoke();
        silencedTrack = GameApp.Current.Platform.Audio.Music.Track;
        SoundMgr.Instance.StopBGMPlayer();
        service.Show(this);
    }

    // A reward may have started a track of its own.
    void ResumeMusic()
    {
        var music = GameApp.Current.Platform.Audio.Music;
        if (music.Track is null && silencedTrack is not null) music.Play(silencedTrack);
        silencedTrack = null;
    }

    void DropRequest()
    {
        (StartAdsEvent, AdsRewardEvent, AdsDismissedEvent) = (null, null, null);
        _bAdLoading = _bShowing = false;
        StopWaiting();
    }

    // Frees the back key only where the wait blocked it: the window that a reward opens may block it too.
    void StopWaiting()
    {
        if (!isWaiting) return;
        isWaiting = InputMgr.Instance._bDontInputEvent = false;
        Popups.Instance.CloseAdsLoadingPopup();
    }
}
