using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Tapping;

/// <summary>
/// The street's tap area. A tap pays and fills the customer gauge, which calls a customer each time it is full.
/// </summary>
public sealed class ClickOfEmptyLot : Node
{
    public const float MAXGAGE = 60;

    const int MostTouches = 6, LeafletFactor = 3, BoosterFactor = 5;

    static readonly Vector2 rt_autoTouchPos = Canvas.FromPixel(1236, 330);

    /// <summary>The automatic tapper, which is off until its skill enables it.</summary>
    public readonly AutoClickOfEmptyLot _autoClick;

    readonly EmptyLotData data;
    readonly PeopleSpawnerOfEmptyLot _peopleSpawner;
    readonly CoinSpawnerOfEmptyLot _coinSpawner;
    readonly CustomerGauge _clickGageContent;
    float _clickGage, _autoGageCoefficient;
    double _gpc;
    bool leafletRuns, boosterRuns;

    public ClickOfEmptyLot(EmptyLotData district, PeopleSpawnerOfEmptyLot people, CoinSpawnerOfEmptyLot coins)
    {
        (data, _peopleSpawner, _coinSpawner) = (district, people, coins);
        _clickGageContent = Add(new CustomerGauge(people.Counters).At(StreetLayout.CustomerGauge));
        Attach(new KeyTap(Key.Space) { Offset = Canvas.FromPixel(640, 350) });
        _autoClick = Attach(new AutoClickOfEmptyLot(this) { Enabled = false });
    }

    /// <summary>Raised for each paid tap, by hand or automatic.</summary>
    public event Action? clickEvent;

    /// <summary>The customer gauge.</summary>
    public float _checkGage { get; private set; }

    public void InfoSetting()
    {
        _clickGageContent.SetValue(_checkGage = 0);
        SetClickGage();
        SetAutoGage();
    }

    /// <summary>Shows the gauge and starts it from 0, or hides it so that it calls nobody.</summary>
    public void SetClickGageActive(bool bOpen)
    {
        _clickGageContent.Active = bOpen;
        if (bOpen) InfoSetting();
    }

    /// <summary>Keeps the gauge on the edge of the panel, which has dropped this far.</summary>
    public void FollowPanel(float drop) => _clickGageContent.Y = StreetLayout.CustomerGauge.Y - drop;

    public void SetClickGage()
    {
        _clickGage = data.ClickGageData().Effect * (leafletRuns ? LeafletFactor : 1);
        _clickGageContent.Fill = leafletRuns ? Palette.Go : Palette.Info;
    }

    public void SetAutoGage() => _autoGageCoefficient = data.AutoGageData().Effect;

    public void SetGoldPerClick() =>
        _gpc = DataMgr.Instance._beggarPowerData.GoldPerClickBuffed * (boosterRuns ? BoosterFactor : 1);

    /// <summary>While the leaflet runs, a tap fills the gauge three times as much.</summary>
    public void OnLeafletSkill(bool runs = true)
    {
        leafletRuns = runs;
        SetClickGage();
    }

    /// <summary>While the booster runs, a tap pays five times as much.</summary>
    public void OnBoosterSkill(bool runs = true)
    {
        boosterRuns = runs;
        SetGoldPerClick();
    }

    public void ReceiveAutoClick() => Pay(rt_autoTouchPos);

    protected override void OnShow() => SetGoldPerClick();

    protected override void OnUpdate()
    {
        _checkGage = Math.Max(0, _checkGage + Time.DeltaTime * _autoGageCoefficient);
        for (int i = 0; i < Math.Min(Touches.Began.Count, MostTouches); i++)
        {
            if (!IsOnStreet(Touches.Began[i])) continue;
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.BegCoin);
            Pay(Touches.Began[i]);
        }
        if (_clickGageContent.Active) CheckCustomer();
    }

    // The whole canvas about the node's place: a point test of its own rather than a collider so wide that every walker on
    // the street looked through all the stores and vehicles for the stores that he was near.
    bool IsOnStreet(Vector2 point)
    {
        var offset = point - ToWorld(Vector2.Zero);
        return Math.Abs(offset.X) <= Canvas.Width / 2 && Math.Abs(offset.Y) <= Canvas.Height / 2;
    }

    void Pay(Vector2 point)
    {
        _checkGage += _clickGage;
        DataMgr.Instance.AddCash(_gpc);
        _coinSpawner.PullObj(point);
        clickEvent?.Invoke();
    }

    void CheckCustomer()
    {
        if (_checkGage >= MAXGAGE)
        {
            _checkGage = 0;
            _peopleSpawner.PullPeople();
        }
        _clickGageContent.SetValue(_checkGage);
    }
}
