using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>
/// A property in the list of what is owned: what was paid, what it is worth now and how fast that grows, its rent with the
/// trophies' buff, and a button that sells it at once. One that is not owned is covered.
/// </summary>
public sealed class PropertyOfBH : Node
{
    public static readonly Vector2 RowSize = new(1060, 96);

    readonly Image img_propertyIcon = new(null, 60);
    readonly Label txt_name = new(TextStyle.Heading with { Size = 23, MinSize = 18 }, align: Align.Left);
    readonly Label txt_price = Detail(), txt_currentPrice = Detail(), txt_gps = Detail();
    public readonly Node _purchased;
    public readonly Button _lock;
    readonly SlabButton btn_sell;

    public PropertyOfBH()
    {
        Size = RowSize;
        btn_sell = Buttons.Danger("SellProperty", Sell).Sized(150, 60);
        _purchased = new Row(14)
        {
            new Column(2, Align.Left) { txt_price, txt_currentPrice, txt_gps }.Stretched(),
            btn_sell,
        }.Stretched();
        var face = new Row(14) { Plates.Tile(img_propertyIcon, 72), txt_name.Sized(250, 0), _purchased };
        Add(new InkedBox(Color.White, 16) { Size = RowSize, Content = face.Sized(RowSize.X - 28, 0) });
        _lock = Add(new Button { Size = RowSize }.Holding(
            new Box(Palette.Locked.WithAlpha(0.82f), 16) { Size = RowSize },
            new Row(10) { new Image(Icons.Lock, 40), new Label(TextStyle.Caption, Loc.Get("PropertyNotOwned")) }.At(230, 0))
            .With(new ButtonClickSound()));
    }

    public Property? _data { get; private set; }

    public string Key { get; private set; } = "";

    public void Init(Property data, string key)
    {
        if (_data is not null) return;
        (_data, Key) = (data, key);
        txt_name.Text = Loc.Get(key);
        img_propertyIcon.Path = PropertyArt.Icon(key);
        btn_sell.Name = $"{nameof(Sell)}:{key}";
    }

    public void UpdateScreen()
    {
        var data = _data!;
        bool owned = data.IsPurchased;
        (_lock.Active, _purchased.Active) = (!owned, owned);
        if (!owned) return;
        string sec = Loc.Get("Sec").TrimStart();
        txt_price.Text = $"{Loc.Get("PurchasePrice")} : {ConvertUnit.ConvertCash(data._price, true)}";
        txt_currentPrice.Text = $"{Loc.Get("CurrentMarketPrice")} : {ConvertUnit.ConvertCash(data._currentPrice, true)}"
            + $" (+{ConvertUnit.ConvertCash(data.GPS, 2, eUNITTYPE.Cash)}/{sec})";
        txt_gps.Text = $"{Loc.Get("RealEstateIncome")} : {ConvertUnit.ConvertCash(data.GPSBuff, true)} / {sec}";
    }

    /// <summary>Sells at the market value, and saves the town and the wealth together.</summary>
    public void Sell()
    {
        if (_data is not { IsPurchased: true } data) return;
        data.Sell();
        DataMgr.Instance._townData.Save();
        DataMgr.Instance.SaveBase();
        TownBuilding_RealEstate.Open?.UpdateScreen();
    }

    static Label Detail() => new(TextStyle.Quiet with { Size = 19 }, align: Align.Left) { Wraps = false };
}
