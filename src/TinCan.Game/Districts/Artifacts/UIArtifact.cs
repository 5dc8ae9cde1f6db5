/*
 * Builds the artifact window and runs its two ways to draw: for mana through OnClickGacha, or for
 * a watched ad through AdsRewardEvent. Both go through DrawArtifacts, which opens the result view,
 * redraws the rows and refreshes the district. The result view is given OnClickGacha too, so a
 * further draw from there takes the same path. The ad's waiting time is kept in the settings
 * store, and CountDownAds locks the button by it when the window is shown or an ad has paid out.
 */
namespace TinCan.Game.Districts.Artifacts;

/// <summary>The artifact window: the draws at the left, and the seven artifacts with their reinforcement at the right.</summary>
public sealed class UIArtifact : ToBeDestroyed
{
    static readonly TimeSpan AdsCooltime = TimeSpan.FromMinutes(20);
    static readonly Clip Rattle = Clip.Loop(2.4f)
        .Rotate("jar", (0, 0), (0.1f, 4), (0.25f, -4), (0.4f, 3), (0.55f, 0))
        .Rotate("lid", (0.3f, 0), (0.5f, 16), (0.8f, 0));

    readonly Action refreshDistrict;
    readonly ArtifactItem[] _artifacts;
    readonly ArtifactGachaResult _gachaResult;
    readonly SlabButton btn_ads;
    readonly Cover _adsBtnLock;
    readonly Label txt_adsBtnRemainedCooltime = new(TextStyle.Light with { Size = 26 });
    readonly Ticker _checkTime = new(1);

    /// <param name="refreshDistrict">Makes the taps, stores and customers take up the artifacts' present effects.</param>
    public UIArtifact(Action refreshDistrict) : base(DialogSize.Wide, "PanelArtifacts")
    {
        this.refreshDistrict = refreshDistrict;
        _artifacts = [.. DataMgr.Instance._artifactData.Items.Select(data => new ArtifactItem(data, refreshDistrict))];
        btn_ads = Buttons.Ad("ArtifactFreeDraw", OnClickAds).Sized(GachaButton.UsualWidth, 66);
        _adsBtnLock = btn_ads.Add(new Cover(Palette.Plate) { Radius = btn_ads.Radius, Size = btn_ads.Size }.Hidden());
        _adsBtnLock.Content = new Row(10) { new Image(Icons.Ad, 36), txt_adsBtnRemainedCooltime };

        var list = new ScrollList(540);
        list.Items.Holding(_artifacts);
        Body = new Row
        {
            new Column(10)
            {
                new Puppet(ArtifactPictures.Jar).With(new Animator(Rattle)),
                new Label(TextStyle.Quiet, Loc.Get("ArtifactDrawHint")) { Height = 78 },
                new GachaButton(1, OnClickGacha),
                new GachaButton(GachaButton.BigDraw, OnClickGacha),
                btn_ads,
            }.Sized(GachaButton.UsualWidth, 0),
            list,
        };
        Foot.Add(new Purse(Currency.Mana));
        _gachaResult = Add(new ArtifactGachaResult(OnClickGacha).Hidden());
    }

    /// <summary>
    /// The saved date is the end of the wait, not the moment of the ad: an ad rewarded at 12:00
    /// stores 12:20, so at 12:05 this gives 15 minutes.
    /// </summary>
    static TimeSpan AdsCooltimeLeft => Util.SubtractTimeToNow(SaveDataKey.SawArtifactAdsLastTime);

    protected override void OnShow()
    {
        if (AdsCooltimeLeft.TotalSeconds > 1) StartRoutine(CountDownAds());
    }

    protected override void OnUpdate()
    {
        if (!_checkTime.TickPast()) return;
        // Only the colours are renewed here; the texts change with a draw or a try, which call
        // UpdateUI themselves.
        foreach (var row in _artifacts) row.UpdateBGColor();
    }

    // The back key may close the window in the middle of a hold, whose release then never comes.
    protected override void OnHide()
    {
        refreshDistrict();
        Stores.Game.Flush();
        base.OnHide();
    }

    void OnClickGacha(int cnt)
    {
        // Eleven draws cost 20 mana where eleven single ones would cost 22. A refusal returns
        // before anything is drawn or spent.
        int cost = GachaButton.CostOf(cnt);
        if (DataMgr.Instance.Mana < cost)
        {
            if (_gachaResult.Active) Popups.Instance.OpenNoticeMessage(Loc.Get("NotEnoughMana"));
            else Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        DrawArtifacts(cnt);
        DataMgr.Instance.SubtractMana(cost);
        AnalyticsSender.SendEvent($"Mana_ArtifactGacha_{cnt}");
    }

    void OnClickAds() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.ArtifactGacha, AdsRewardEvent);

    void AdsRewardEvent()
    {
        DrawArtifacts(1);
        // The date must be set before the countdown starts, because CountDownAds reads it at once
        // and would unlock the button if it found the old, expired one.
        Stores.Settings.SetDate(SaveDataKey.SawArtifactAdsLastTime, Clock.Now + AdsCooltime);
        Stores.Settings.Flush();
        StartRoutine(CountDownAds());
    }

    void DrawArtifacts(int cnt)
    {
        _gachaResult.Show();
        _gachaResult.OpenGacha(cnt);
        foreach (var row in _artifacts) row.UpdateUI();
        // A first copy takes effect at once.
        refreshDistrict();
    }

    IEnumerator<Wait> CountDownAds()
    {
        _adsBtnLock.Show();
        btn_ads.Interactable = false;
        // The time left is read from the clock on each pass instead of being counted down, so late
        // waits do not add up. It starts at 20 minutes at most, so minutes and seconds suffice: 9
        // minutes 5 seconds reads 09:05.
        for (var left = AdsCooltimeLeft; left > TimeSpan.Zero; left = AdsCooltimeLeft)
        {
            txt_adsBtnRemainedCooltime.Text = $"{left.Minutes:00}:{left.Seconds:00}";
            yield return Wait.Seconds(1);
        }
        _adsBtnLock.Hide();
        btn_ads.Interactable = true;
    }
}
