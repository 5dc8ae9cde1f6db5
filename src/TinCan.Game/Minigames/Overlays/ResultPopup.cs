namespace TinCan.Game.Minigames.Overlays;

/// <summary>
/// How a game ended: the score, the best, the cash it pays and the cash held once it is paid. It pays nothing itself: its
/// owner fills it and then pays, so that the last line shows what the player holds afterwards. A board that offers a second
/// try shows its two buttons one second after it opens, one for a mana and one for the ad break; its way out is there at
/// once.
/// </summary>
public abstract class ResultPopup : MiniGameOverlay
{
    /// <summary>How long the second try's buttons wait, so that a finger still tapping the game does not buy one.</summary>
    public const float ReplayDelay = 1.0f;

    public const int ReplayPrice = 1;

    /// <summary>How long the cash line counts up to the total in Korean.</summary>
    public const float CashCountSeconds = 1.0f;

    public readonly Label txt_score = new(TextStyle.Title with { Size = 40, Color = Palette.Go, OutlineWidth = 4 });
    public readonly Label txt_bestScore = new(TextStyle.Body);
    public readonly Label txt_rewarded = new(TextStyle.Heading with { Size = 34 }) { Wraps = false };
    public readonly Label txt_myCash = new(TextStyle.Body) { Wraps = false };
    public readonly SlabButton? btn_replayWithMana, btn_replayWithAds;
    public readonly SlabButton btn_exit;

    readonly eADSTYPE placement;
    readonly Widgets.Punch scorePunch = new(1.6f, 0.4f);
    readonly Row buttons = new(16);

    // The second try comes a moment after the board; its room is kept from the start, so that the way out does not jump
    // aside under a pointer on its way there and leave a replay in its place.
    readonly Row? replayRoom;
    DelayedCall? enabling;

    /// <param name="titleTerm">What the ribbon says, such as "Time's up".</param>
    /// <param name="replay">The ad placement of the second try; none offers no second try.</param>
    /// <param name="exitTerm">The caption of the way out.</param>
    protected ResultPopup(string titleTerm, eADSTYPE? replay = null, string exitTerm = "LeaveGame")
        : base(titleTerm, Palette.Good)
    {
        btn_exit = Buttons.Plain(exitTerm, OnClickExit, nameof(OnClickExit)).Sized(200, 70).With(new KeyTap(Key.Enter));
        if (replay is { } ads)
        {
            placement = ads;
            btn_replayWithMana = Buttons.WithIcon(Icons.Mana, "ReplayWithMana", Palette.Mana, OnClickReplayWithMana,
                nameof(OnClickReplayWithMana)).Sized(220, 70);
            btn_replayWithAds = Buttons.WithIcon(Icons.Ad, "ReplayWithAds", Palette.Progress, OnClickReplayWithAds,
                nameof(OnClickReplayWithAds)).Sized(220, 70);
            replayRoom = new Row(16) { btn_replayWithMana, btn_replayWithAds }.Sized(456, 70);
            buttons.Holding(replayRoom);
        }
        buttons.Add(btn_exit);
        Picture = new Column(0);
        Lines.Holding(
            Picture,
            txt_score.With(scorePunch),
            txt_bestScore,
            Plates.Well(new Row(12) { new Image(Icons.Cash, 52), txt_rewarded }, padding: 12),
            new Row(8) { new Label(TextStyle.Quiet, Loc.Get("MyCash")), txt_myCash },
            buttons);
    }

    /// <summary>What stands above the score: the game's own picture of its end, if it has one.</summary>
    protected Column Picture { get; }

    /// <summary>The cash that a score pays, as the result shows it and as the game pays it.</summary>
    public static double RewardOf(double score, double coefficient) =>
        DataMgr.Instance._beggarPowerData.GetGPCXGold(score * coefficient);

    /// <summary>
    /// Writes the cash line: what the player holds now with the reward added, counted over in Korean and set at once in
    /// every other language. It changes no wealth.
    /// </summary>
    public virtual void SendScore(double score, double coefficient) => ShowCashAfter(RewardOf(score, coefficient));

    /// <summary>Writes the play's count under its own name and the best count so far, both in the game's unit.</summary>
    protected void ShowCounts(string term, double score, string best, string unitTerm = "Count")
    {
        txt_score.Text = $"{Loc.Get(term)} : {score}{Loc.Get(unitTerm)}";
        txt_bestScore.Text = $"{Loc.Get("CurrentBestScore")} : {best}{Loc.Get(unitTerm)}";
    }

    /// <summary>Writes the cash line for a reward that is about to be paid.</summary>
    protected void ShowCashAfter(double reward)
    {
        double cash = DataMgr.Instance.Cash;
        scorePunch.Hit(6);
        if (Loc.Language == "ko")
            UtillMgr.Instance._wealthAnimation.PlayAnimationCash(txt_myCash, cash, cash + reward, CashCountSeconds);
        else txt_myCash.Text = ConvertUnit.ConvertCash(cash + reward, true);
    }

    /// <summary>Writes the reward line with the cash that a score pays.</summary>
    protected void ShowReward(double score, double coefficient) =>
        txt_rewarded.Text = ConvertUnit.ConvertCash(RewardOf(score, coefficient), true);

    /// <summary>Takes the cash lines away, for a game that pays in something else or not at all.</summary>
    protected void HideCashLines()
    {
        txt_rewarded.Parent!.Parent!.Hide();
        txt_myCash.Parent!.Hide();
    }

    /// <summary>Whether the second try is on offer now; a mission's result offers it only when the mission was lost.</summary>
    protected virtual bool OffersReplay => true;

    /// <summary>Shows both replay buttons; a board without them has nothing to show.</summary>
    public void EnableBtn()
    {
        if (!OffersReplay) return;
        btn_replayWithMana?.Show();
        btn_replayWithAds?.Show();
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (btn_replayWithMana is null) return;
        btn_replayWithMana.Hide();
        btn_replayWithAds!.Hide();
        enabling = InvokeRealTime(EnableBtn, ReplayDelay);
        KeepReplayRoom();
    }

    /// <summary>
    /// A board that will not offer the second try, such as a mission won, centres its way out alone. It is run when the
    /// board opens and whenever what it says of the play changes whether the second try is on offer.
    /// </summary>
    protected void KeepReplayRoom()
    {
        if (replayRoom is not null && replayRoom.Active != OffersReplay) replayRoom.Active = OffersReplay;
    }

    protected override void OnHide()
    {
        enabling?.Cancel();
        enabling = null;
        base.OnHide();
    }

    /// <summary>What the second try does: the game that is being played starts over from its start board.</summary>
    protected virtual void Replay() => GameMgr.Instance._currentPlayingMiniGame?.GameRestart();

    /// <summary>Leaves the game, which closes this board with it.</summary>
    protected virtual void OnClickExit()
    {
        if (OwnerWindow is { } window) PopupMgr.Instance.RemovePopup(window);
        else ClosePopup();
    }

    void OnClickReplayWithMana()
    {
        if (DataMgr.Instance.Mana < ReplayPrice)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        DataMgr.Instance.SubtractMana(ReplayPrice);
        Replay();
        ClosePopup();
    }

    void OnClickReplayWithAds() => RewardedAdsMgr.Instance.PlayAds(placement, AdsRewardEvent);

    void AdsRewardEvent()
    {
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdsRewardEvent;
        ClosePopup();
        Replay();
    }
}
