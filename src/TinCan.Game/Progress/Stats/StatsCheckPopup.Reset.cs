/*
 * Runs each reset through a check that something has changed, a question in the panel, and then
 * the payment. The single reset, by mana or by ad, ends in ResetStat, which takes its stat from
 * _selectedStat because neither callback carries one. That field must therefore be set before the
 * panel asks.
 */
using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats;

// Resetting one stat, for mana or an ad, and resetting them all.
public sealed partial class StatsCheckPopup
{
    const int ResetCost = 1;
    const int ALL_RESET_COST = 10;

    eSTAT _selectedStat;

    void OnResetBtnClick(eSTAT type)
    {
        _selectedStat = type;
        if (IsAtStart(type)) Popups.Instance.OpenNoticeMessage(Loc.Get("ST-AlreadyReset"));
        else _statPopup.Ask(type, ResetCost, OnResetWithManaBtnClick);
    }

    void OnAllResetBtnClick()
    {
        if (AllStats.All(IsAtStart)) Popups.Instance.OpenNoticeMessage(Loc.Get("ST-AlreadyResetAll"));
        else if (_dataMgr.Mana < ALL_RESET_COST) Popups.Instance.ShowConfirmPopupLackMana();
        else _statPopup.Ask(null, ALL_RESET_COST, ResetAllStats);
    }

    void OnResetWithManaBtnClick()
    {
        // Mana is compared again at the moment of paying, since it can change while the panel is
        // open.
        if (TryPay(ResetCost)) ResetStat();
    }

    void OnADBtnClick() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.StatReset, ResetStat);

    void ResetStat()
    {
        _statData.Reset(_selectedStat);
        MainFigure.SetStats();
        Announce(StatDisplay.Naming("ST-ResetAlert", _selectedStat));
    }

    void ResetAllStats()
    {
        // A refused payment returns before any stat is touched, and leaves the panel open.
        if (!TryPay(ALL_RESET_COST)) return;
        foreach (var type in AllStats) _statData.Reset(type);
        Announce(Loc.Get("ST-AlreadyResetAll"));
    }

    bool IsAtStart(eSTAT type) => _statData._stats[type].CheckInitValue();

    bool TryPay(int cost)
    {
        bool affordable = _dataMgr.Mana >= cost;
        if (affordable) _dataMgr.SubtractMana(cost);
        else Popups.Instance.ShowConfirmPopupLackMana();
        return affordable;
    }

    void Announce(string result)
    {
        _statPopup.Hide();
        Popups.Instance.ShowDefaultPopup(result);
    }
}
