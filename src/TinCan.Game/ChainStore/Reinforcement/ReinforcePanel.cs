using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>
/// What the champions' and the units' tabs share: the level-up with experience, with mana and with an ad, each refused with
/// a popup at the top level or without the price, and the refresh and flash after a rise.
/// </summary>
public abstract class ReinforcePanel : Node
{
    readonly ChainStoreReinforcement _screen;
    ChainStoreData? _chainStoreData;

    protected ReinforcePanel(ChainStoreReinforcement screen, string adsName)
    {
        _screen = screen;
        Buttons = new LevelUpButtons(OnClickReinforceWithExp, OnClickReinforceWithMana, OnClickReinforceWithAds, adsName);
    }

    public ChainStoreData ChainStoreData => _chainStoreData ??= DataMgr.Instance._chainStoreData;

    public bool IsLevelUpShown => LevelUpSign.IsShowing;

    protected LevelUpButtons Buttons { get; }

    protected LevelUpFlash LevelUpSign { get; } = new();

    /// <summary>The record of the champion or unit shown.</summary>
    protected abstract ChainStoreLevelData Current { get; }

    protected abstract eADSTYPE AdPlacement { get; }

    /// <summary>How the analytics events name the one shown.</summary>
    protected abstract string EventName { get; }

    public override void Arrange(float room)
    {
        Children[0].Arrange(room);
        Size = Children[0].Size;
    }

    public void OnClickReinforceWithExp()
    {
        if (Current.IsLevelMax)
        {
            ReinforceLayout.ShowMaxLevel();
            return;
        }
        if (ChainStoreData.UsableExp < Current.ExpCost)
        {
            ReinforceLayout.ShowNotEnoughExp();
            return;
        }
        LevelUpWithExp();
        Raised();
        AnalyticsSender.SendEvent("Exp_ChainStore_Upgrade_" + EventName);
    }

    public void OnClickReinforceWithMana()
    {
        if (Current.IsLevelMax)
        {
            ReinforceLayout.ShowMaxLevel();
            return;
        }
        if (DataMgr.Instance.Mana < LevelUpButtons.ManaCost)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        DataMgr.Instance.SubtractMana(LevelUpButtons.ManaCost);
        Current.LevelUp();
        Raised();
        AnalyticsSender.SendEvent("Mana_ChainStore_Upgrade_" + EventName);
    }

    public void OnClickReinforceWithAds()
    {
        if (Current.IsLevelMax) ReinforceLayout.ShowMaxLevel();
        else RewardedAdsMgr.Instance.PlayAds(AdPlacement, AdsRewardEvent);
    }

    /// <summary>The ad was watched: the level-up is drawn, and only a success raises the level.</summary>
    public void AdsRewardEvent()
    {
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdsRewardEvent;
        bool success = ChainStoreData.IsReinforceSuccess();
        ShowAdResult(success);
        if (!success) return;
        Current.LevelUp();
        Raised();
        AnalyticsSender.SendEvent("Ads_ChainStore_Upgrade_" + EventName);
    }

    /// <summary>Writes the panel and the screen's experience and mana again.</summary>
    protected void Refreshed() => _screen.SetText();

    protected abstract void LevelUpWithExp();

    /// <summary>Opens the result of an ad's draw, which reads the level before the rise.</summary>
    protected abstract void ShowAdResult(bool success);

    /// <summary>After a rise: the panel written again, the figure's own motion and the flash.</summary>
    protected abstract void Raised();
}
