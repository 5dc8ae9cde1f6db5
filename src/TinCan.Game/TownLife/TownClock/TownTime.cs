using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.TownLife.TownClock;

/// <summary>The town's clock on screen: the visits it counts, the night window, and the ways to wake up early.</summary>
public sealed class TownTime
{
    const int WakeUpManaCost = 1;

    readonly TownTimeData data = DataMgr.Instance._townTimeData;

    public TownTime()
    {
        data.NightFell += OpenNightWindow;
        data.DayBegan += ResetTime;
    }

    /// <summary>The night window, built the first time a night is shown.</summary>
    public NightWindow _nightWindow => Popups.Instance.Get<NightWindow>();

    bool HasNightWindow => PopupMgr.Instance.Windows.Any(window => window is NightWindow);

    /// <summary>Shows how long the night has left, over whatever is on screen. The beggar is asleep in its picture.</summary>
    public void OpenNightWindow()
    {
        if (!data.IsNight()) return;
        UIMgr.Instance._mainMenu.SetTimeUI();
        PopupMgr.Instance.AddPopup(_nightWindow);
        UIMgr.Instance._beggarUI.HideBeggarUI();
    }

    /// <summary>Counts the visit of a building; the beggar's own shack and the estate agent count for nothing.</summary>
    public void VisitPlace(eTOWNBUILDING townBuilding)
    {
        if (townBuilding > eTOWNBUILDING.RealEstate) data.ReceiveVisit(townBuilding);
        var topBar = UIMgr.Instance._mainTopbar;
        topBar.SetTimeText();
        topBar.SetPlaceText(townBuilding.ToString());
    }

    /// <summary>Takes the night off the screen, wherever its window lies, and draws the town by day.</summary>
    public void ResetTime()
    {
        var ui = UIMgr.Instance;
        if (HasNightWindow) PopupMgr.Instance.RemovePopup(_nightWindow);
        if (ui.IsTownOpen) ui._town.SetTimeUI();
    }

    public void OnClickWakeUpWithAds() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.WakeUpEarly, OnAdsRewarded);

    public void OnClickWakeUpWithMana()
    {
        var dataMgr = DataMgr.Instance;
        if (dataMgr.Mana < WakeUpManaCost)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        dataMgr.SubtractMana(WakeUpManaCost);
        WakeUpEarly();
    }

    // An ad that ends after the night has run out has nothing left to cut short.
    void OnAdsRewarded()
    {
        if (data.IsNight()) WakeUpEarly();
    }

    void WakeUpEarly()
    {
        data.WakeUpEarly();
        if (PopupMgr.Instance.Windows.FirstOrDefault(window => window is WakeUpEarlyPopup) is { } popup)
            PopupMgr.Instance.RemovePopup(popup);
    }
}
