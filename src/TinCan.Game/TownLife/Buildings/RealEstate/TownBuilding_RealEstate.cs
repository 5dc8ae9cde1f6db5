using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Jamsil;

namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>
/// Mr. Bok's office, where properties are bought and sold: the list of what is for sale, the list of what the player owns,
/// the way to the map of Jamsil, and on the wall a small map of Jamsil that shows what is owned. It is never a visit of the
/// day, and it holds no one-action rule: the player may buy and sell as long as he likes.
/// </summary>
public sealed class TownBuilding_RealEstate : TownBuilding
{
    const float SmallMapScale = 0.25f;

    // Mr. Bok dangles the key of a listing and tilts his head to sell it, and the sign on the floor rocks in the draught.
    static readonly Clip Lobby = Clip.Loop(6)
        .Rotate("agentArm", (0, 0), (0.6f, -8), (1.2f, 0), (1.8f, -8), (2.4f, 0))
        .Rotate("agentHead", (0, 0), (3, 0), (3.5f, 4), (5, 4), (5.5f, 0))
        .Rotate("agent", (0, 0), (3, 0), (3.5f, -1), (5, -1), (5.5f, 0))
        .Swing("saleSign", -1.5f, 1.5f);

    public readonly SalesOfferOfRE _purchaseSalesOffer;
    public readonly SalesOfferOfBH _sellSalesOffer;
    public readonly Label txt_jamsilTitle = new(TextStyle.Outlined with { Size = 26 }) { Wraps = false };
    public readonly BuildingOfJamsil[] _buildings;

    public TownBuilding_RealEstate() : this(new Node()) { }

    TownBuilding_RealEstate(Node smallMap) : base(entrance: eTOWNMONOLOGUE.RealEstate, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _buildings = [.. JamsilLayout.Buttons.Select(_ => new BuildingOfJamsil(opensPopup: false))];
        var map = new Image("town/real-estate/small-map").Sized(1280 * SmallMapScale, 720 * SmallMapScale);
        foreach (var (i, button) in _buildings.Index())
        {
            var place = JamsilLayout.Buttons[i];
            map.Add(button.Scaled(SmallMapScale).At(Canvas.FromPixel(place.Centre.X, place.Centre.Y) * SmallMapScale));
        }
        var frame = new InkedBox(Palette.Wood, 18, 4) { Content = map, Padding = new(10) };
        var title = Plates.Dark(txt_jamsilTitle, 24, 4);
        _otherContents = smallMap.Holding(frame.AtPixel(1050, 516), title.AtPixel(1050, 408));
        Add(smallMap.Hidden());

        _purchaseSalesOffer = Add(new SalesOfferOfRE(this).Hidden());
        _sellSalesOffer = Add(new SalesOfferOfBH(this).Hidden());
        _activeButtons.Holding(
            Buttons.Primary("REPurchase", OnClickPurchaseSalesOffer).Sized(210, 64),
            Buttons.Info("RESell", OnClickSellSalesOffer).Sized(210, 64),
            Buttons.Plain("Jamsil", OnClickJamsil).Sized(210, 64));
    }

    protected override void OnShow()
    {
        base.OnShow();
        foreach (var (i, button) in _buildings.Index()) button.Init(i + 1);
        UpdateMiniMap();
    }

    /// <summary>Redraws the small map: what is owned, and what was called today.</summary>
    public void UpdateMiniMap()
    {
        foreach (var button in _buildings) button.UpdateUI();
        txt_jamsilTitle.Text = JamsilLayout.Title(txt_jamsilTitle.Format.Size);
    }

    /// <summary>Refreshes whichever list is open, after a purchase or a sale.</summary>
    public override void UpdateScreen()
    {
        if (_purchaseSalesOffer.IsVisible) _purchaseSalesOffer.UpdateScreen();
        if (_sellSalesOffer.IsVisible) _sellSalesOffer.UpdateScreen();
    }

    /// <summary>Comes back from a list: the lobby, the beggar and the small map again.</summary>
    public void ReturnFromList()
    {
        _lobby.Show();
        ShowOtherContents();
        ShowBeggarMonologueAtEntrance();
        UpdateMiniMap();
    }

    public void OnClickPurchaseSalesOffer() => OpenList(_purchaseSalesOffer);

    public void OnClickSellSalesOffer() => OpenList(_sellSalesOffer);

    public void OnClickJamsil() => UIMgr.Instance._mainMenu.OpenJamsil();

    void OpenList(Node list)
    {
        _lobby.Hide();
        _otherContents?.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
        PopupMgr.Instance.AddPopup(list);
    }

    /// <summary>Whether the office is open under whatever else is on screen.</summary>
    public static TownBuilding_RealEstate? Open =>
        PopupMgr.Instance.TownsObj as TownBuilding_RealEstate;
}
