using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.TownLife.Jamsil;

/// <summary>An owned property on the map of Jamsil: its picture, whether its tenant was called today, and its contract.</summary>
public sealed class JamsilPopup : Dialog
{
    readonly Image img_propertyIcon = new(null, 120);
    readonly Label txt_gps = new(TextStyle.Body);
    readonly Node _visited = new Label(TextStyle.Quiet, Loc.Get("JamsilCalledToday"));
    readonly Node _notVisited = new();

    public JamsilPopup() : base(DialogSize.Small) => Body = new Column(18)
    {
        Plates.Tile(img_propertyIcon, 140),
        txt_gps,
        _visited,
        _notVisited,
        Buttons.Primary("ReadContract", ShowContract).Sized(240, 60),
    };

    public string _key { get; private set; } = "";

    public Property? _data { get; private set; }

    public int _currentBuildingIndex { get; private set; }

    public bool _bVisited { get; private set; }

    public void UpdateScreen(string key, Property data, int buildingIndex)
    {
        Title = Loc.Get(key);
        (_key, _data, _currentBuildingIndex) = (key, data, buildingIndex);
        img_propertyIcon.Path = PropertyArt.Icon(key);
        txt_gps.Text = PropertyArt.IncomeText(data.GPSBuff);
        _bVisited = DataMgr.Instance._townData._realEstateData.GetVisited(buildingIndex);
        (_visited.Active, _notVisited.Active) = (_bVisited, !_bVisited);
    }

    /// <summary>Shows the property's contract again, over its picture. It pays nothing and raises nothing.</summary>
    public void ShowContract()
    {
        var data = _data!;
        string price = PropertyArt.PriceText(data._price);
        string profit = $"{Loc.Get("Profit")} : {ConvertUnit.ConvertCash(data.ROI, true)} / {Loc.Get("Sec").TrimStart()}";
        Close();
        UIMgr.Instance._jamsil.SetPropertyBG(_currentBuildingIndex);
        Popups.Instance.OpenContractPopup(Title, price, profit, _key, data._isNeverPurchased);
        UIMgr.Instance._beggarUI.DisappearBeggar();
    }
}
