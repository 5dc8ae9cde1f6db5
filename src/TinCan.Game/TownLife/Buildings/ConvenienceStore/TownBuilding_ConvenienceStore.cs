using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.ConvenienceStore;

/// <summary>The convenience store: gimbap, a box lunch and cup noodles, and a chat half of the time.</summary>
public sealed class TownBuilding_ConvenienceStore : TownBuilding
{
    // The clerk scans at the register and glances up at the door.
    static readonly Clip Lobby = Clip.Loop(4)
        .Rotate("clerkArm", (0, 0), (0.4f, 8), (0.8f, 0), (1.2f, 8), (1.6f, 0))
        .Rotate("clerkHead", (0, 0), (2, 0), (2.4f, -5), (3.4f, -5), (3.8f, 0));

    readonly EatingConvenienceStoreFood _eatingFood;

    public TownBuilding_ConvenienceStore() : base(entrance: eTOWNMONOLOGUE.ConvenienceStore, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _eatingFood = Contents(new EatingConvenienceStoreFood());
        _activeButtons.Holding(
            new ItemButton("Gimbap", OnClickGimbap, nameof(OnClickGimbap)),
            new ItemButton("BoxLunch", OnClickBoxLunch, nameof(OnClickBoxLunch)),
            new ItemButton("CupNoodle", OnClickCupNoodle, nameof(OnClickCupNoodle)));
    }

    void OnClickGimbap() => EatingFood(eTOWNMONOLOGUE.Gimbap, "Gimbap");

    void OnClickBoxLunch() => EatingFood(eTOWNMONOLOGUE.BoxLunch, "BoxLunch");

    void OnClickCupNoodle() => EatingFood(eTOWNMONOLOGUE.CupNoodle, "CupNoodle");

    void EatingFood(eTOWNMONOLOGUE monologue, string trigger)
    {
        if (Buy(_eatingFood, monologue)) _eatingFood.SetFoodType(trigger);
    }
}
