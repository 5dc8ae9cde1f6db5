using TinCan.Game.Minigames.Quiz;
using TinCan.Game.TownLife.Data.Missions;

namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>
/// The offer, over the property's picture: yes pays the price and brings the contract. It is filled while hidden, before
/// the agent's talk, and shown when the talk closes; it keeps its content whenever it is shown again.
/// </summary>
public sealed class PropertyPurchasingPopup : Dialog
{
    readonly Image img_propertyIcon = new(null, 120);
    readonly Label txt_description = new(TextStyle.Heading);
    readonly Label txt_price = new(TextStyle.Body), txt_gps = new(TextStyle.Body);

    public PropertyPurchasingPopup() : base(DialogSize.Small, "PurchaseTitle") => Body = new Column(16)
    {
        Plates.Tile(img_propertyIcon, 140),
        txt_description,
        Plates.Well(new Column(4) { txt_price, txt_gps }),
        new Row { Buttons.Plain("PurchaseNo", OnClickNo), Buttons.Primary("PurchaseYes", OnClickYes) },
    };

    public string _key { get; private set; } = "";

    public string _name { get; private set; } = "";

    /// <summary>Whether closing takes the property's picture away too; yes keeps it up for the contract.</summary>
    public bool _bPropertyBGClose { get; private set; }

    public string Description => txt_description.Text;

    public void UpdateScreen(string key, string name, string price, string gps, string icon)
    {
        (_key, _name) = (key, name);
        txt_description.Text = Loc.Fill("BuyProperty@?", name);
        (txt_price.Text, txt_gps.Text, img_propertyIcon.Path) = (price, gps, icon);
    }

    /// <summary>The grade mission needs the ordinary quizzes: in a language without them the property needs no mission.</summary>
    public static bool IsSoldWithoutMission(string key) => key == Quiz.GradeMission && !QuizInformation.IsOffered;

    protected override void OnShow() => _bPropertyBGClose = true;

    protected override void OnHide()
    {
        if (_bPropertyBGClose) TownBuilding_RealEstate.Open?._purchaseSalesOffer.OffPropertyBG();
    }

    /// <summary>
    /// Buys the property. An owned property is not sold again, and the cash is counted again here, since it may have been
    /// spent while the talk ran: either refusal closes the offer and says why, and nothing is paid.
    /// </summary>
    public void OnClickYes()
    {
        var missions = DataMgr.Instance._missionData;
        if (!IsSoldWithoutMission(_key) && !missions.IsMissionClear(_key)) return;
        var property = DataMgr.Instance._townData._realEstateData._allProperty[_key];
        if (property.IsPurchased || DataMgr.Instance.Cash < property._price)
        {
            Close();
            if (property.IsPurchased) Popups.Instance.ShowDefaultPopup(Loc.Get("PropertyAlreadyOwned"));
            else Popups.Instance.ShowDefaultPopupLackMoney();
            return;
        }

        _bPropertyBGClose = false;
        Close();
        bool boughtBefore = property._isNeverPurchased;
        property.Purchase();
        if (!boughtBefore) ContractPopup.RaiseFirstPurchaseStats();
        DataMgr.Instance.AllSave();
        Popups.Instance.OpenContractPopup(_name, txt_price.Text, txt_gps.Text, _key, boughtBefore);
        TownBuilding_RealEstate.Open?.UpdateScreen();
        if (missions.IsMissionType(_key) == eMISSIONTYPE.Conversation) DataMgr.Instance._cardData.ReceiveOpend(_key);
    }

    public void OnClickNo() => Close();
}
