using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.CoinFinding;

/// <summary>
/// The wrong cat: no prize under it. A second try for a mana or an ad is on offer at once, and so is the way out.
/// </summary>
public sealed class FindCoinsReplayPopup : MiniGameOverlay
{
    public readonly Label txt_result = new(TextStyle.Heading, Loc.Get("WrongCat"));
    public readonly Row _replay;

    public FindCoinsReplayPopup() : base("FindCoin", Palette.Coral)
    {
        _replay = new Row(16)
        {
            Buttons.WithIcon(Icons.Mana, "ReplayWithMana", Palette.Mana, GameReplayWithMana, nameof(GameReplayWithMana)).Sized(220, 70),
            Buttons.WithIcon(Icons.Ad, "ReplayWithAds", Palette.Progress, GameReplayWithAds, nameof(GameReplayWithAds)).Sized(220, 70),
            Buttons.Plain("LeaveGame", OnClickExit, nameof(OnClickExit)).Sized(200, 70).With(new KeyTap(Key.Enter)),
        };
        Lines.Holding(new Image("minigames/find-coins/cat-2", 150), txt_result, _replay);
    }

    /// <summary>Nothing to refresh: the board's words are its own.</summary>
    public void UpdateUI()
    {
    }

    void GameReplayWithMana()
    {
        if (DataMgr.Instance.Mana <= 0)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        DataMgr.Instance.SubtractMana(ResultPopup.ReplayPrice);
        GameMgr.Instance._currentPlayingMiniGame?.GameRestart();
        ClosePopup();
    }

    void GameReplayWithAds() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.RetryAtFindCoins, AdsRewardEvent);

    void AdsRewardEvent()
    {
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdsRewardEvent;
        ClosePopup();
        GameMgr.Instance._currentPlayingMiniGame?.GameRestart();
    }

    void OnClickExit()
    {
        if (OwnerWindow is { } window) PopupMgr.Instance.RemovePopup(window);
    }
}
