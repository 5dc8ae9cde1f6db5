using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Developments;
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Skills;
using TinCan.Game.Districts.Stalls;
using TinCan.Game.Districts.Tapping;
using TinCan.Game.Districts.Traffic;
using TinCan.Game.Districts.Upgrades;
using TinCan.Game.Districts.Visitors;

namespace TinCan.Game.Districts.Street;

/// <summary>The scene of one district, from entering to leaving: the way to everything on the street.</summary>
public abstract partial class EmptyLot : Node, IPlace, IAnswersBack
{
    public readonly BottomBtns _bottomBtn;
    public readonly ClickOfEmptyLot _click;
    public readonly CoinSpawnerOfEmptyLot _coinSpawner = new();
    public readonly PeopleSpawnerOfEmptyLot _peopleSpawner;
    public readonly DevelopmentsEmptyLot _developments;
    public readonly ELTransports _transports;
    public readonly SkillsEmptyLot _skills;

    readonly ELStoresEmptyLot _storesEL;
    readonly RidingBeggarWithMoney _ridingBeggar;
    readonly Sky sky;

    protected EmptyLot(
        DistrictStyle style, ELStoresEmptyLot stores, PeopleSpawnerOfEmptyLot people, Func<EmptyLot, ELTransports> traffic)
    {
        (Style, Data, _storesEL, _peopleSpawner) = (style, style.Data, stores, people);
        sky = new(style);
        _developments = new(style);
        _click = new(Data, people, _coinSpawner);
        _transports = traffic(this);
        _bottomBtn = Controls.Add(new BottomBtns(Data, OnClickSleepingMode));
        _bottomBtn.EdgeDropped += _click.FollowPanel;
        _skills = new(this);
        _bottomBtn.CarrySkills(_skills.All);
        _ridingBeggar = Foreground.Add(new RidingBeggarWithMoney(style).Hidden());
        this.Holding(sky, _developments, _skills, stores, people, _developments.Kerbside, _transports.Roadside);
        this.Holding(
            _skills._skillVelquor, _transports, Foreground, _skills._skillVelquor._money, _click, Controls, _coinSpawner);
    }

    public eELTYPE _elType => Style.Type;

    public DistrictStyle Style { get; }

    public EmptyLotData Data { get; }

    /// <summary>The layer of visitors and events, in front of the traffic.</summary>
    public Node Foreground { get; } = new();

    /// <summary>The layer of the panel and the buttons, in front of the whole street.</summary>
    public Node Controls { get; } = new();

    public virtual void InfoSetting()
    {
        StoreOpening.HireMissingAlbas(Data);
        _storesEL.InfoSetting();
        _click.InfoSetting();
        _coinSpawner.InfoSetting();
        _peopleSpawner.InfoSetting();
        UIMgr.Instance._elMgr.ResetLockImage();
        CheckClickOn();
        SetTimeUI();
        _bottomBtn.Init();
        ActiveRidingBeggar();
        if (Data.NonPlayCash > 0) Controls.Add(new NonPlayCash(Data));
    }

    /// <summary>Runs the customer gauge if any store is open.</summary>
    public virtual void CheckClickOn()
    {
        _click.SetClickGageActive(_storesEL.IsAnythingOpen());
        _peopleSpawner.SetText();
    }

    /// <summary>Shows the town's time of day.</summary>
    public virtual void SetTimeUI()
    {
        var time = DataMgr.Instance._townTimeData.Time;
        sky.SetTimeUI(time);
        _developments.CheckTimeUI(time);
        _transports.SetTimeUI(time);
        _storesEL.SetTimeUI();
        // The people walk in the light of the stalls, and so keep their colours.
        _storesEL.Tint = _transports.Tint = _transports.Roadside.Tint = _ridingBeggar.Tint = Style.LightAt(time).Figures;
    }

    /// <summary>The highest sale price among the open stores, with the bargain sale; 0 when none is open.</summary>
    public double GetHighestExpensiveProductPriceOfStore() =>
        _storesEL.All.Where(store => store.IsOpen).Select(store => store.GetSalePrice()).DefaultIfEmpty().Max();

    public ELStoresEmptyLot GetStoresEL() => _storesEL;

    public ELStoreEmptyLot GetStore(int index) => _storesEL.All[index];

    /// <summary>Plays the district's own track.</summary>
    public abstract void PlayBGM();

    /// <summary>Chooses a music track, in the district that has several.</summary>
    public virtual void ChangeBGM(int index) { }

    /// <summary>Sends the riding beggar on his rounds once the first store is open.</summary>
    public void ActiveRidingBeggar() => _ridingBeggar.Active = GetStore(0).IsOpen;

    public void OnClickSleepingMode() => EmptyLotPopup.Instance.OpenSleepingModePopup();

    public bool AnswerBack()
    {
        EmptyLotPopup.Instance.OpenLeavePopup(0);
        return true;
    }

    protected override void OnHide()
    {
        var (ui, data) = (UIMgr.Instance, DataMgr.Instance);
        ui._mainMenu.Show();
        ui._beggarUI.AppearBeggar();
        ui._mainTopbar.SetPlaceText("");
        data._trophyData.LoadValue();
        Destroy();
        data._nonPlayOnEmptyLots.TurnOnOff(_elType, on: true);
    }
}
