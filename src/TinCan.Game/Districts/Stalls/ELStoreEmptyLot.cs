using TinCan.Engine.Collision;
using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Street;
using TinCan.Game.Districts.Tapping;

namespace TinCan.Game.Districts.Stalls;

/// <summary>One store: it admits passers-by to its ten places, serves each for the sale time and takes the price.</summary>
public class ELStoreEmptyLot : Node
{
    /// <summary>What passers-by know a store's front by.</summary>
    public const string Tag = "Store";

    // The trigger spans the store's front. People leave right of it, before the next store's begins.
    const float TriggerWidth = 118, ExitOffset = 62;

    static readonly Vector2[] _standingPositions =
    [
        new(-4, -30), new(26, -32), new(-32, -31), new(11, -46), new(-19, -47),
        new(41, -45), new(-44, -48), new(-3, -61), new(27, -62), new(-31, -63),
    ];

    // Made first, so that it lies in memory right after the store, which walks it in every frame.
    readonly Place[] places = new Place[Util.MAXCUSTOMER];
    protected readonly Stall _main;
    protected readonly StallPlate plate = new();
    protected readonly ELStoreData _storeData;
    protected readonly ELAlbaData _albaData;

    readonly EmptyLotData district;
    // Looked up once: a sale is paid and rung up several times a second, and each look-up fetches the registry anew.
    readonly DataMgr wealth = DataMgr.Instance;
    readonly SoundMgr sound = SoundMgr.Instance;
    readonly Node vacant, askingPrice;
    readonly Collider _col = new(new(TriggerWidth, 200), Tag) { Offset = new(0, -40), Enabled = false };
    readonly Ring<CoinOfEmptyLot> _coins = new(Util.MAXCUSTOMER, () => new(side: 22, speed: 1.1f, limitTime: 0.6f));
    float _saleTime;
    int _entranceProbability;
    double _salePrice, _salePriceBuffCoef = 1;
    bool wasVacant;

    public ELStoreEmptyLot(DistrictStyle style, int index)
    {
        district = style.Data;
        (_storeData, _albaData) = (district.GetStoreData(index), district.AlbaData(index));
        (Position, ProductPicture) = (StreetLayout.StallFeet(index), EmptyLotSprites.GetELProductSprite(style.Type, index));
        vacant = Stall.Sign(style, "vacant", "ForRent", y: 60);
        askingPrice = vacant.Add(AskingPrice().At(0, 106).Hidden());
        _main = new Stall(style, index).Hidden();
        Readouts.Holding(_coins.At(0, 104), plate.At(0, 163));
        this.Holding(vacant, _main, Readouts).Attach(_col);
    }

    public bool IsBuilt => _storeData.Level > 0;

    /// <summary>Whether it is shown as built, staffed or not.</summary>
    public bool IsOpen => _main.Active;

    public string ProductPicture { get; }

    public float ExitX => X + ExitOffset;

    /// <summary>The customers who stand at their places.</summary>
    public int _acceptableCustomer { get; private set; }

    /// <summary>What floats over a built store, as bright by night as by day.</summary>
    protected Node Readouts { get; } = new() { IgnoresTint = true };

    public virtual void InfoSetting()
    {
        SetSaleTime();
        SetEntranceProbability();
        SetSalePrice();
        UpdateUI();
    }

    public virtual void OpenStore(bool open)
    {
        (_main.Active, Readouts.Active, _col.Enabled, vacant.Active) = (open, open, open, !open);
        _main.SetStaffed(_storeData.bAlba);
        if (open && wasVacant) _main.PlayOpening();
        wasVacant = !open;
    }

    /// <summary>Says over the vacant lot what it would sell and cost, so that the player always has a sum to save for.</summary>
    public void MarkAsNext(bool next) => askingPrice.Active = next;

    public void SetSaleTime() => _saleTime = _albaData.SaleTime;

    public void SetEntranceProbability() => _entranceProbability = _albaData.EntranceProbability;

    public void SetSalePrice() => _salePrice = _storeData.SalePrice * district.SalePriceFactor;

    public double GetSalePrice() => _salePrice * _salePriceBuffCoef;

    public void SetSalePriceBuffCoef(double coef) => plate.SetSale(_salePriceBuffCoef = coef);

    public void SetTime(bool bNight) => _main.SetLamp(bNight);

    public void ShowGage(bool on) => plate.ShowGauges(on);

    /// <summary>Draws whether a passer-by wants to come in.</summary>
    public bool RequestEntrance() => _storeData.bAlba && Rng.Chance(_entranceProbability);

    /// <summary>Reserves the first free place, if there is one.</summary>
    public int? GetPlaceToGo()
    {
        for (int i = 0; i < places.Length; i++)
        {
            if (places[i].IsReserved) continue;
            places[i].IsReserved = true;
            return i;
        }
        return null;
    }

    public Vector2 StandingPosition(int place) => Position + _standingPositions[place];

    public void CustomerComeIn(PeopleOfEmptyLot customer, int standingNum)
    {
        places[standingNum].Customer = customer;
        _acceptableCustomer++;
        UpdateUI();
    }

    /// <summary>The customer at a place pays and goes.</summary>
    protected virtual void CustomerLeave(int index)
    {
        places[index].Customer!.LeaveStore();
        places[index] = default;
        _acceptableCustomer--;
        UpdateUI();
        PullCoin();
        _main.UpdateProductSprite();
        wealth.AddCash(GetSalePrice());
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < places.Length; i++)
            if (places[i].Customer is not null && (places[i].Waited += Time.DeltaTime) > _saleTime) CustomerLeave(i);
    }

    Box AskingPrice()
    {
        string cost = RichText.Strip(ConvertUnit.ConvertCash(_storeData.BuildCost, 2, eUNITTYPE.Cash));
        var offer = new Row(2) { new Image(ProductPicture, 26), new Label(PlateGauge.Lettering with { Size = 16 }, cost) };
        var tag = Plates.Paper(offer, 8, 4);
        tag.IgnoresTint = true;
        return tag;
    }

    void UpdateUI()
    {
        plate.SetCustomers(_acceptableCustomer);
        _main.SetServing(_acceptableCustomer > 0);
    }

    void PullCoin()
    {
        _coins.Pull().SetValue(new(Rng.Range(-40f, 40), 0));
        sound.PlayEffectSound(eEFFECTSOUND.EmptyLotCoin);
    }

    /// <summary>Reserved when a customer is admitted, filled when he arrives, and freed when he pays.</summary>
    record struct Place(bool IsReserved, PeopleOfEmptyLot? Customer, float Waited);
}
