using TinCan.Game.TownLife.Data;

namespace TinCan.Game.TownLife.Map;

/// <summary>Asks whether to go into a building, over its own picture.</summary>
public sealed class BuildingEnterPopup : Dialog
{
    readonly Box img_building = Plates.Well(Plates.Gap(), 16);
    readonly Label txt_description = new(TextStyle.Heading);
    eTOWNBUILDING _seletedBuilding;

    public BuildingEnterPopup() : base(DialogSize.Small) => Body = new Column(20)
    {
        img_building,
        txt_description,
        new Row { Buttons.Plain("Cancel", Close), Buttons.Primary("TownEnter", OnClickYes) },
    };

    public void UpdateScreen(eTOWNBUILDING townBuilding)
    {
        _seletedBuilding = townBuilding;
        img_building.Content = new Exterior(townBuilding);
        Title = Loc.Get(townBuilding.ToString());
        txt_description.Text = Loc.Fill("EnterThe@?", Loc.Get(townBuilding.ToString()));
    }

    // Closed first, so that the building's scene goes on top of the map and not of this window.
    void OnClickYes()
    {
        Close();
        UIMgr.Instance._town[_seletedBuilding].Visit();
    }
}
