/*
 * Gives the chain-store mode's windows their openers, so that callers need not know which class
 * stands behind a window. Open brings a window up and returns it; where the window needs data, the
 * method passes it in a second call on the returned object. Other methods return the window
 * itself, and the caller goes on from there: the option garage, for one, needs its SetTruckInfo
 * before its truck can be used.
 */
using TinCan.Game.ChainStore;
using TinCan.Game.ChainStore.Battle;
using TinCan.Game.ChainStore.BossBook;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Earnings;
using TinCan.Game.ChainStore.Reinforcement;
using TinCan.Game.ChainStore.Result;
using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.Core.Windows;

// The chain-store mode's windows.
public sealed partial class Popups
{
    /// <summary>
    /// Uses Get where OpenChainStore uses Open. The reinforcement window reaches the lobby through
    /// this property when it hides.
    /// </summary>
    public ChainStoreUI _chainStoreUI => Get<ChainStoreUI>();

    public ChainStoreGameUI _chainStoreGameUI => Get<ChainStoreGameUI>();

    /// <summary>Opens the mode on its lobby.</summary>
    public ChainStoreUI OpenChainStore() => Open<ChainStoreUI>();

    public void OpenAlbaSelect(ChainStoreUI chainStoreUI) => Open<ChainStoreAlbaSelect>().Open(chainStoreUI);

    public void OpenNoticeChapter(StagePair stage) => Open<NoticeChapter>().SetChapterText(stage);

    /// <summary>Stops the battle's time until the window closes.</summary>
    public void OpenChainStorePause() => Open<ChainStorePausePopup>();

    /// <summary>Shows how a battle ended, before the record counts a win.</summary>
    public void ShowChainStoreResult(StagePair stage, bool win) => Open<ChainStoreResultUI>().SetResult(stage, win);

    public ChainStoreReinforcement OpenReinforcement() => Open<ChainStoreReinforcement>();

    /// <summary>
    /// This method and the next two share one popup and differ in what was levelled: a champion, a
    /// unit or a truck.
    /// </summary>
    public void ShowResultReinforceWithAds(eEL1_ALBA alba, bool success) => Open<ResultReinforceWithAdsPopup>().OnResult(alba, success);

    public void ShowResultReinforceWithAds(int unit, bool success) => Open<ResultReinforceWithAdsPopup>().OnResult(unit, success);

    /// <summary>
    /// A unit and a truck type are both plain ints, so overloads could not tell them apart; hence
    /// the separate names here and in the popup.
    /// </summary>
    public void ShowResultTruckReinforceWithAds(int type, bool success) => Open<ResultReinforceWithAdsPopup>().OnTruckResult(type, success);

    public ReinforceTruckPopup ShowReinforceTruckPopup() => Open<ReinforceTruckPopup>();

    public AttachTruckOptionPopup ShowAttachTruckOptionPopup() => Open<AttachTruckOptionPopup>();

    public void ShowOptionProbabilityPopup() => Open<OptionProbabilityPopup>();

    public void ShowDistrictEarning() => Open<DistrictEarningPopup>();

    public void ShowIllustratedBookPopup() => Open<CSIllustratedBook>();

    public void ShowTruckSkillGuidePopup() => Open<ChainStoreSkillGuidePopup>();

    /// <summary>The campaign is won: every district of Seoul is the beggar's.</summary>
    public void ShowEndPopup() => Open<CampaignEndPopup>();
}
