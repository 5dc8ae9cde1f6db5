using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Ramen;

/// <summary>The ramen shop: a plain bowl and a spicy one, a chat half of the time, and the rapper to be found here.</summary>
public sealed class TownBuilding_Ramen : TownBuilding
{
    // The chef works the strainer over the pot, steam rises, the lanterns sway and the lucky cat beckons.
    static readonly Clip Lobby = Clip.Loop(6)
        .Rotate("chefArm", (0, 0), (0.8f, 12), (1.6f, 0), (2.4f, 12), (3.2f, 0))
        .Rotate("chefHead", (0, 0), (3.4f, 0), (3.8f, -5), (5.4f, -5), (5.8f, 0))
        .Bob("steamBig", 0, 14)
        .Fade("steamBig", (0, 1), (3, 0.55f), (6, 1))
        .Bob("steamSmall", 0, 10)
        .Fade("steamSmall", (0, 0.7f), (3, 1), (6, 0.7f))
        .Swing("lanternLeft", -2, 2)
        .Swing("lanternRight", 2, -2)
        .Swing("noren", -1.5f, 1.5f)
        .Rotate("cat", (0, 0), (0.3f, 5), (0.6f, 0), (0.9f, 5), (1.2f, 0));

    readonly EatingRamen _eatingRamen;

    public TownBuilding_Ramen() : base(entrance: eTOWNMONOLOGUE.Ramen, lobbyLife: Lobby)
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
