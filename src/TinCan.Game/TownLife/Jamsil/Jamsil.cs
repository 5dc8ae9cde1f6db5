using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.DayCycle;
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.TownLife.Jamsil;

/// <summary>
/// The map of Jamsil in the town's light: every property on it, the ones the player owns in their colours, and boats on the
/// river. An owned property opens its popup, from which its contract can be read again. It buys and sells nothing.
/// </summary>
public sealed class Jamsil : Modal
{
    static readonly Color EveningGlow = new(1, 0.55f, 0.25f, 0.2f);

    public readonly Image img_map = new Image { Size = Canvas.Size };
    public readonly Box _eveningColor = new Box(EveningGlow) { Size = Canvas.Size }.Hidden();
    public readonly ShipOfJamsil[] _ships =
    [
        // Their keels on the river's lines, under the towers of the promenade.
        new ShipOfJamsil("town/jamsil/ship-1", from: 120, to: 620, speed: 18).AtPixel(260, 182 - 42),
        new ShipOfJamsil("town/jamsil/ship-2", from: 1160, to: 700, speed: 12).AtPixel(980, 200 - 45),
    ];
    public readonly BuildingOfJamsil[] _buildings;
    public readonly Image img_propertyBG = new Image { Size = Canvas.Size }.Hidden();
    readonly Label txt_title = new(TextStyle.Title with { Size = 28 }) { Wraps = false };
    bool _isInit;

    public Jamsil()
    {
        _buildings = [.. JamsilLayout.Buttons.Select(place => new BuildingOfJamsil().AtPixel(place.Centre.X, place.Centre.Y))];
        this.Holding(img_map).Holding(_ships).Holding(_buildings).Holding(
            _eveningColor,
            // On the left, where the sky is clear: the tallest tower stands at the right.
            Buttons.Close(OnClickRemovePopup).AtPixel(46, 46),
            Plates.Dark(txt_title, 28, 6).AtPixel(190, 52),
            img_propertyBG);
    }

    /// <summary>The map was opened from the estate agent's office, and closing it goes back there.</summary>
    public bool OpenedFromOffice { get; set; }

    static TownTimeData Clock => DataMgr.Instance._townTimeData;

    protected override void OnShow()
    {
        if (!_isInit)
        {
            _isInit = true;
            foreach (var (i, button) in _buildings.Index()) button.Init(i + 1);
        }
        bool night = Clock.IsNight();
        foreach (var button in _buildings)
        {
            button.UpdateUI();
            button.SetTime(night);
        }
        foreach (var ship in _ships) ship.SetTime(night);
        var time = Clock.Time;
        img_map.Path = time switch
        {
            eBACKGROUNDOVERTIME.Night => "town/jamsil/night",
            eBACKGROUNDOVERTIME.Evening => "town/jamsil/evening",
            _ => "town/jamsil/morning",
        };
        _eveningColor.Active = time == eBACKGROUNDOVERTIME.Evening;
        txt_title.Text = JamsilLayout.Title(txt_title.Format.Size);
        img_propertyBG.Hide();
    }

    // Back to where the map was opened from: the office, which is still open under it, or the main screen.
    protected override void OnHide()
    {
        var ui = UIMgr.Instance;
        ui._mainTopbar.Show();
        if (OpenedFromOffice && TownBuilding_RealEstate.Open is { } office)
        {
            ui._mainTopbar.SetPlaceText(nameof(eTOWNBUILDING.RealEstate));
            office.ReturnFromList();
        }
        else
        {
            ui._mainMenu.Show();
            ui._mainTopbar.SetPlaceText("");
            ui._beggarUI.AppearBeggar();
            ui._beggarUI.ShowMonologue(eTOWNMONOLOGUE.RealEstate);
        }
        OpenedFromOffice = false;
        DataMgr.Instance._trophyData.LoadValue();
        img_map.Path = null;
    }

    public void SetPropertyBG(int index)
    {
        img_propertyBG.Path = PropertyArt.Picture(RealEstateData.KeyOf(index));
        img_propertyBG.Show();
    }

    public void OffPropertyBG()
    {
        UIMgr.Instance._beggarUI.AppearBeggar();
        img_propertyBG.Hide();
    }
}
