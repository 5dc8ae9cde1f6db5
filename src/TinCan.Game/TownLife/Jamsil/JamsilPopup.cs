using TinCan.Game.Dialogue;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Data.RealEstate;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Jamsil;

/// <summary>
/// An owned property on the map of Jamsil: its picture, its contract, and a call to its tenant, once a town day. The
/// properties past the last tenant's are let to nobody, and offer the contract alone.
/// </summary>
public sealed class JamsilPopup : Dialog
{
    /// <summary>The properties 1 to this number have a tenant.</summary>
    public const int TenantCount = 32;

    static readonly string[] TalkSuffixes = ["-Ran1-", "-Ran2-"];

    readonly Image img_propertyIcon = new(null, 120);
    readonly Label txt_gps = new(TextStyle.Body);
    readonly Node _visited = new Label(TextStyle.Quiet, Loc.Get("JamsilCalledToday"));
    readonly Node _notVisited;

    public JamsilPopup() : base(DialogSize.Small)
    {
        var contact = Buttons.Info("ContactTenant", ContactTenant).Sized(240, 60);
        _notVisited = new Node { Size = contact.Size }.Holding(contact);
        Body = new Column(18)
        {
            Plates.Tile(img_propertyIcon, 140),
            txt_gps,
            _visited,
            _notVisited,
            Buttons.Primary("ReadContract", ShowContract).Sized(240, 60),
        };
    }

    public string _key { get; private set; } = "";

    public Property? _data { get; private set; }

    public int _currentBuildingIndex { get; private set; }

    public bool _bVisited { get; private set; }

    /// <summary>What a call to a tenant does to the stats, every time it is made.</summary>
    public eSTAT[] _stats => Gains.Stats;

    public float[] _statValues => Gains.Values;

    static StatGain Gains => StatGains.Of("TenantContact");

    static RealEstateData RealEstate => DataMgr.Instance._townData._realEstateData;

    /// <summary>Whether the call to the tenant is on offer now.</summary>
    public bool OffersContact => _notVisited.Active;

    public void UpdateScreen(string key, Property data, int buildingIndex)
    {
        Title = Loc.Get(key);
        (_key, _data, _currentBuildingIndex) = (key, data, buildingIndex);
        img_propertyIcon.Path = PropertyArt.Icon(key);
        txt_gps.Text = PropertyArt.IncomeText(data.GPSBuff);
        _bVisited = RealEstate.GetVisited(buildingIndex);
        // A property without a tenant, or whose tenant's talks are not written, has nobody to call.
        (_visited.Active, _notVisited.Active) = (_bVisited, !_bVisited && Talks().Count > 0);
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

    /// <summary>
    /// Calls the tenant over the property's picture, in one of the two talks by an even chance, and notes the call for the
    /// town day. The stats rise with the call, so that a game left during the talk keeps them with the mark; they are shown
    /// when the talk closes.
    /// </summary>
    public void ContactTenant()
    {
        var talks = Talks();
        if (talks.Count == 0) return;
        string talk = Rng.Pick(talks);
        var ui = UIMgr.Instance;
        Close();
        ui._jamsil.SetPropertyBG(_currentBuildingIndex);
        ui.ShowFrameConversation(ConversationInfo.Instance.Jamsil.Get(talk), talk);
        ui._conversation.disableEvent += DisableEvent;
        ui._beggarUI.DisappearBeggar();
        if (!RealEstate.GetVisited(_currentBuildingIndex)) RealEstate.ReceiveVisit(_currentBuildingIndex);
        for (int i = 0; i < _stats.Length; i++) DataMgr.Instance._statData.Upgrade(_stats[i], _statValues[i]);
    }

    void DisableEvent()
    {
        var ui = UIMgr.Instance;
        ui._jamsil.OffPropertyBG();
        ui._jamsil._buildings[_currentBuildingIndex - 1].UpdateUI();
        VisitEnd.Show([], _stats, _statValues);
        ui._conversation.disableEvent -= DisableEvent;
    }

    /// <summary>The keys of the tenant's talks that are written and sound; none for a property without a tenant.</summary>
    List<string> Talks()
    {
        if (_currentBuildingIndex is < 1 or > TenantCount) return [];
        var table = ConversationInfo.Instance.Jamsil;
        return [.. TalkSuffixes.Select(suffix => _key + suffix).Where(table.Holds)];
    }
}
