using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Data.RealEstate;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>
/// A property for sale: its picture, name, price and rent before any buff, warm when the player has the price. An owned one
/// is covered by a card of its own, which takes the click, so that it cannot be bought twice.
/// </summary>
public sealed class PropertyOfRE : Button
{
    public static readonly Vector2 RowSize = new(1080, 86);

    readonly Color _ableToPurchaseColor = new(0.97f, 0.8f, 0.61f, 1);
    readonly InkedBox img_bgColor = new(Color.White, 16);
    readonly Image img_propertyIcon = new(null, 64);
    readonly Label txt_name = NameLabel(), txt_namePurchased = NameLabel();
    readonly Image ownedIcon = new(null, 64);
    readonly Label txt_price = Detail(), txt_gps = Detail(), txt_pricePurchased = Detail(), txt_gpsPurchased = Detail();
    public readonly Button _purchased;

    // Says that the row itself is what buys, in the colour of a price that can be paid or of one that cannot.
    readonly Box buyTag = Plates.Badge(new Label(TextStyle.Outlined with { Size = 20 }, Loc.Get("PropertyBuy")) { Wraps = false });

    public PropertyOfRE()
    {
        Size = RowSize;
        Clicked += OnClickPurchase;
        img_bgColor.Size = RowSize;
        img_bgColor.Add(Face(img_propertyIcon, txt_name, txt_price, txt_gps));
        img_bgColor.Add(buyTag.At(RowSize.X / 2 - 90, 0));

        var stamp = Plates.Badge(new Label(TextStyle.Light with { Size = 20 }, Loc.Get("PropertyOwned")), Palette.Good);
        var card = new InkedBox(Palette.Progress.WithAlpha(1), 16) { Size = RowSize };
        card.Add(Face(ownedIcon, txt_namePurchased, txt_pricePurchased, txt_gpsPurchased));
        card.Add(stamp.At(RowSize.X / 2 - 90, 0));
        _purchased = new Button { Size = RowSize }.Holding(card).With(new ButtonClickSound()).Hidden();
        this.Holding(img_bgColor, _purchased).With(new ButtonClick(pressed: 1.01f)).With(new ButtonClickSound());
    }

    public Property? _data { get; private set; }

    public string _key { get; private set; } = "";

    public bool IsOwnedShown => _purchased.Active;

    public Color Background => img_bgColor.Fill;

    /// <summary>Binds the row to its property, the first time only.</summary>
    public void Init(Property data, string key)
    {
        if (_data is not null) return;
        (_data, _key, Name) = (data, key, $"{nameof(OnClickPurchase)}:{key}");
        txt_name.Text = txt_namePurchased.Text = Loc.Get(key);
        img_propertyIcon.Path = ownedIcon.Path = PropertyArt.Icon(key);
    }

    public void CheckPurchased(bool bPurchased)
    {
        _purchased.Active = bPurchased;
        var (price, gps) = (PropertyArt.PriceText(_data!._price), PropertyArt.IncomeText(_data.GPS));
        if (bPurchased) (txt_pricePurchased.Text, txt_gpsPurchased.Text) = (price, gps);
        else
        {
            (txt_price.Text, txt_gps.Text) = (price, gps);
            bool affordable = DataMgr.Instance.Cash >= _data._price;
            img_bgColor.Fill = affordable ? _ableToPurchaseColor : Color.White;
            buyTag.Fill = affordable ? Palette.Go : Palette.Locked;
        }
    }

    /// <summary>
    /// Buys the property when its mission is cleared: the agent's talk, then the offer. Before that, the tap takes the
    /// mission on, which needs the price in cash but takes none. Short of the price it says so, and nothing else changes.
    /// </summary>
    public void OnClickPurchase()
    {
        if (_data is not { } data || data.IsPurchased) return;
        if (DataMgr.Instance.Cash < data._price)
        {
            Popups.Instance.ShowDefaultPopupLackMoney();
            return;
        }
        if (PropertyPurchasingPopup.IsSoldWithoutMission(_key)) Missions.MissionStepUp(_key, Missions.GetMission(_key).Rule.ClearStep);

        var list = TownBuilding_RealEstate.Open?._purchaseSalesOffer;
        if (Missions.IsMissionClear(_key))
        {
            var offer = Popups.Instance.FillPropertyPurchasingPopup(
                _key, txt_name.Text, PropertyArt.PriceText(data._price), PropertyArt.IncomeText(data.GPS), PropertyArt.Icon(_key));
            PropertyTalks.Play(_key, PropertyTalks.BeforePurchase, then: offer);
        }
        else if (Missions.IsMissionType(_key) == eMISSIONTYPE.Normal)
        {
            PropertyMissions.Accept(_key);
            return;
        }
        else
        {
            var offer = PropertyTalks.Find(_key, PropertyTalks.MissionOffer);
            PropertyMissions.Accept(_key, offer, whenExplained: list is null ? null : list.OffPropertyBG);
        }
        list?.SetPropertyBG(_key);
    }

    static MissionData Missions => DataMgr.Instance._missionData;

    static Row Face(Image icon, Label name, Label price, Label gps) => new Row(14)
    {
        Plates.Tile(icon, 72),
        new Column(2, Align.Left) { name, new Row(28, Align.Left) { price, gps } }.Stretched(),
    }.Sized(RowSize.X - 28, 0);

    static Label NameLabel() => new(TextStyle.Heading with { Size = 25 }, align: Align.Left) { Wraps = false };

    static Label Detail() => new(TextStyle.Quiet, align: Align.Left) { Wraps = false };
}
