/*
 * Builds the main screen and keeps its buttons in step with the saved game. Showing it resets the
 * music and top bar and refreshes everything; town time events update the day or night look, and
 * other code calls EnableEvent after progress changes. The red marks work differently: a ticker
 * rechecks them during updates, using a property price remembered from the last
 * CheckExclamationMark. The data manager must be loaded before construction, because the
 * constructor subscribes to its town clock.
 */
using TinCan.Game.Core.Offline;
using TinCan.Game.Core.Promotion;
using TinCan.Game.Progress.Christmas;
using TinCan.Game.Progress.Data.Achievements;
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.Core.Home;

/// <summary>The hub of the game: the beggar's corner, and the ways from it to everything else.</summary>
public sealed partial class MainMenu : Node
{
    static readonly Color ChainStoreOpen = new(0.98f, 1, 0);

    public readonly PlaceButton _manaShopBtn;
    public readonly NonConnectionReward _nonConnectionReward = new();
    public readonly MainTree _mainTree = new();

    readonly DataMgr _dataMgr = DataMgr.Instance;
    readonly HomeScenery scenery = new();
    readonly MainEmptyLotBtn[] districtButtons;
    readonly PlaceButton _townBtn, _townBtnAtNight, realEstateBtn, img_btnChainStore;
    readonly Image _csBtnLock = new(Icons.Lock, 56);
    readonly Mark _exclamationMarkOfRealEstate = new();
    readonly MenuBar menuBar;
    readonly Ticker _exclamationMarkCheckTime = new(2);
    /// <summary>
    /// The price that cash is compared with for the real estate mark. It is remembered so that
    /// updates need not search the properties, and it goes stale until CheckExclamationMark runs
    /// again.
    /// </summary>
    double _enablePurchasingCostRealEstate;
    /// <summary>
    /// _bFinishedTutorial turns true at the end of the first frame, whether or not the tutorial is
    /// done. It only tells OnShow that the first showing is over.
    /// </summary>
    bool _bCheckAchievementCleared, _bCheckTrophyCleared, _bFinishedTutorial;

    public MainMenu(Options options)
    {
        districtButtons =
        [
            new MainEmptyLotBtn(eELTYPE.EmptyLot, OpenEmptyLot1).AtPixel(645, 192),
            new MainEmptyLotBtn(eELTYPE.Jeju, OpenEmptyLot2).AtPixel(900, 192),
            new MainEmptyLotBtn(eELTYPE.LasVegas, OpenEmptyLot3).AtPixel(1155, 192),
        ];
        // The scenery goes in first so that the tree and the buttons lie over it.
        Add(scenery);
        Add(_mainTree.Scaled(0.31f).AtPixel(536, 508));
        // The day and night town buttons share one spot, and SetTimeUI keeps just one of them
        // active.
        this.Holding(districtButtons).Holding(
            _townBtn = new PlaceButton("town-day", "Town", OpenTown).AtPixel(694, 504),
            _townBtnAtNight = new PlaceButton("town-night", "Town", OpenTownAtNight).AtPixel(694, 504),
            realEstateBtn = new PlaceButton("real-estate", "MenuRealEstate", OpenRealEstate).AtPixel(862, 504),
            img_btnChainStore = new PlaceButton("chain-store", "ChainStore", OpenChainStore).AtPixel(1028, 504),
            _manaShopBtn = new PlaceButton("shop", "MenuShop", OpenShop).AtPixel(1194, 504),
            _nonConnectionReward.AtPixel(236, 132),
            menuBar = new MenuBar(options).AtPixel(640, 678));
        realEstateBtn.Add(_exclamationMarkOfRealEstate.At(58, 84).Hidden());
        img_btnChainStore.Add(_csBtnLock.At(0, -14));

        var townTime = _dataMgr._townTimeData;
        // Each tick rewrites the time left on the night button, and a new day swaps the buttons
        // and the sky.
        townTime.Countdown.Ticked += SetTimeUI;
        townTime.DayBegan += SetTimeUI;
    }

    RealEstateData RealEstate => _dataMgr._townData._realEstateData;

    /// <summary>
    /// The chain store opens once the data reports all part-time workers employed. OpenChainStore
    /// and EnableEvent both ask here, so the lock shown and the door agree.
    /// </summary>
    bool IsChainStoreOpen => _dataMgr.EmptyLotData.GetAllEmployAlba();

    /// <summary>Shows the town by day, or by night with the time left until morning.</summary>
    public void SetTimeUI()
    {
        var townTime = _dataMgr._townTimeData;
        scenery.SetTime(townTime.Time);
        (_townBtn.Active, _townBtnAtNight.Active) = (!townTime.IsNight(), townTime.IsNight());
        _townBtnAtNight.Note = townTime.Countdown.IsRunning ? townTime.Countdown.Text : "";
    }

    /// <summary>Refreshes the buttons that show progress: the districts, the chain store and real estate.</summary>
    public void EnableEvent()
    {
        foreach (var button in districtButtons) button.UpdateUI();
        bool isOpen = IsChainStoreOpen;
        img_btnChainStore.PlateColor = isOpen ? ChainStoreOpen : Palette.Locked;
        img_btnChainStore.Building.Tint = isOpen ? Color.White : Color.Grey;
        img_btnChainStore.Note = isOpen ? $"{_dataMgr._chainStoreData.Progress}%" : "";
        _csBtnLock.Active = !isOpen;
        // Multiplying before the integer division keeps the percentage from dropping to zero: 1 of
        // 4 gives 100 / 4 = 25. Fractions are cut off, not rounded.
        realEstateBtn.Note = $"{RealEstate.GetPurchasedRECount() * 100 / RealEstateData.PropertyCount}%";
    }

    /// <summary>
    /// Call this after a purchase or a change in prices, or the mark goes on comparing cash with
    /// the old price.
    /// </summary>
    public void CheckExclamationMark() => _enablePurchasingCostRealEstate = RealEstate.GetMinimumEnablePurchasingCost();

    /// <summary>
    /// Cash and mana goals are compared with the present balance here, and the achievement data
    /// answers for the rest.
    /// </summary>
    public void CheckAchievementCleared() => _bCheckAchievementCleared =
        Reaches(eACHIEVEMENT.Cash, _dataMgr.Cash) || Reaches(eACHIEVEMENT.Mana, _dataMgr.Mana)
        || _dataMgr._achievementData.GetAnythingClearState();

    public void CheckTrophyCleared() => _bCheckTrophyCleared = _dataMgr._trophyData.GetAnythingCleared();

    protected override void OnShow()
    {
        UIMgr.Instance._mainTopbar.ShowsChips = false;
        UIMgr.Instance._elMgr.ActiveSelectEmptyLotBtn(false);
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Main);
        CheckExclamationMark();
        // Expiring the ticker makes the next update refresh the marks at once instead of after a
        // full interval.
        _exclamationMarkCheckTime.Expire();
        EnableEvent();
        SetTimeUI();
        // Skipped on the first showing, when OnFirstFrame decides between the tutorial and the
        // event.
        if (_bFinishedTutorial) OfferStartEvent();
    }

    protected override void OnFirstFrame()
    {
        // A new player is sent straight into the first district, which hides this menu. The start
        // event is then offered by OnShow on the way back.
        if (Stores.Settings.GetInt(SaveDataKey.Tutorial1) == 0) OpenEmptyLot1();
        else OfferStartEvent();
        _bFinishedTutorial = true;
    }

    protected override void OnUpdate()
    {
        if (!_exclamationMarkCheckTime.Tick()) return;
        CheckAchievementCleared();
        CheckTrophyCleared();
        // A price of zero or less never raises the mark, which would otherwise show for any purse.
        _exclamationMarkOfRealEstate.Active = _enablePurchasingCostRealEstate > 0
            && _dataMgr.Cash >= _enablePurchasingCostRealEstate;
        menuBar.AchievementMark.Active = _bCheckAchievementCleared;
        menuBar.TrophyMark.Active = _bCheckTrophyCleared;
    }

    static void OfferStartEvent()
    {
        if (Popups.Instance.Get<StartEventPopup>().CheckCondition()) Popups.Instance.ShowStartEventPopup();
    }

    /// <summary>
    /// A goal whose last reward has been taken no longer counts. Wealth exactly equal to the goal
    /// does.
    /// </summary>
    bool Reaches(eACHIEVEMENT type, double wealth) =>
        _dataMgr._achievementData._achievements[type] is { BLastStepReward: false } goal && wealth >= goal.MaxValue;
}
