using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.IceCream;

/// <summary>The ice-cream parlour: vanilla, strawberry and chocolate cones, a chat half of the time, and the comedian.</summary>
public sealed class TownBuilding_IceCream : TownBuilding
{
    // She digs her scoop into a tub and holds it up, smiling along the counter; the big cone by the door rocks.
    static readonly Clip Lobby = Clip.Loop(5)
        .Rotate("ownerArm", (0, 0), (0.6f, -18), (1.1f, -18), (1.6f, 6), (2.4f, 0))
        .Move("scoop", (0, 0, 0), (0.6f, 10, -22), (1.1f, 10, -22), (1.6f, -4, 6), (2.4f, 0, 0))
        .Rotate("ownerHead", (0, 0), (2.6f, 0), (3.1f, 5), (4.4f, 5), (4.9f, 0))
        .Swing("bigCone", -1.5f, 1.5f);

    readonly EatingIceCream _eatingIceCream;

    public TownBuilding_IceCream() : base(entrance: eTOWNMONOLOGUE.IceCream, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _eatingIceCream = Contents(new EatingIceCream());
        _activeButtons.Holding(
            new ItemButton("VanillaIceCream", OnClickVanilla, nameof(OnClickVanilla)),
            new ItemButton("StrawberryIceCream", OnClickStrawberry, nameof(OnClickStrawberry)),
            new ItemButton("ChocolateIceCrea", OnClickChocolate, nameof(OnClickChocolate)));
    }

    void OnClickVanilla() => EatingIceCream(eTOWNMONOLOGUE.VanillaIceCream, "Vanilla");

    void OnClickStrawberry() => EatingIceCream(eTOWNMONOLOGUE.StrawberryIceCream, "Strawberry");

    void OnClickChocolate() => EatingIceCream(eTOWNMONOLOGUE.ChocolateIceCrea, "Chocolate");

    void EatingIceCream(eTOWNMONOLOGUE monologue, string trigger)
    {
        if (Buy(_eatingIceCream, monologue)) _eatingIceCream.SetIceCreamType(trigger);
    }
}
