using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Ramen;

/// <summary>The ramen shop: a plain bowl and a spicy one, a chat half of the time, and the rapper to be found here.</summary>
public sealed class TownBuilding_Ramen : TownBuilding
{
    readonly EatingRamen _eatingRamen;

    public TownBuilding_Ramen() : base(entrance: eTOWNMONOLOGUE.Ramen)
    {
        _bRandomConversation = true;
        _eatingRamen = Contents(new EatingRamen());
        _activeButtons.Holding(
            new ItemButton("BasicRamen", OnClickRamen, nameof(OnClickRamen)),
            new ItemButton("SpicyRamen", OnClickSpicyRamen, nameof(OnClickSpicyRamen)));
    }

    void OnClickRamen() => EatingRamen(eTOWNMONOLOGUE.BasicRamen, "Ramen");

    void OnClickSpicyRamen() => EatingRamen(eTOWNMONOLOGUE.SpicyRamen, "SpicyRamen");

    void EatingRamen(eTOWNMONOLOGUE monologue, string trigger)
    {
        if (Buy(_eatingRamen, monologue)) _eatingRamen.SetRamenType(trigger);
    }
}
