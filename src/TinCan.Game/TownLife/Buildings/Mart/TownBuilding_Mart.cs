using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Mart;

/// <summary>The supermarket: a basket of vegetables, of fruit or of side dishes, a chat half of the time, and the gamer.</summary>
public sealed class TownBuilding_Mart : TownBuilding
{
    readonly Shopping _shopping;

    public TownBuilding_Mart() : base(entrance: eTOWNMONOLOGUE.Mart)
    {
        _bRandomConversation = true;
        _shopping = Contents(new Shopping());
        _activeButtons.Holding(
            new ItemButton("Vegetable", OnClickVegetable, nameof(OnClickVegetable)),
            new ItemButton("Fruit", OnClickFruit, nameof(OnClickFruit)),
            new ItemButton("SideDish", OnClickSideDish, nameof(OnClickSideDish)));
    }

    void OnClickVegetable() => Shopping(eTOWNMONOLOGUE.Vegetable, "Vegetable");

    void OnClickFruit() => Shopping(eTOWNMONOLOGUE.Fruit, "Fruit");

    void OnClickSideDish() => Shopping(eTOWNMONOLOGUE.SideDish, "SideDish");

    // The aisle opens over the menu and takes every click, so the buttons and the way back are left as they are; the
    // return hides the buttons as in every building.
    void Shopping(eTOWNMONOLOGUE monologue, string goods)
    {
        if (Buy(_shopping, monologue, clearsLobby: false)) _shopping.SetMaterialType(goods);
    }

    public override void ReceiveExit()
    {
        base.ReceiveExit();
        UpdateScreen();
    }
}
