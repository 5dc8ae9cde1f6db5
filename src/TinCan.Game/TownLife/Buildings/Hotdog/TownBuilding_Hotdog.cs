using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Hotdog;

/// <summary>The hotdog stand: a sweet, a sour and a spicy hotdog, and a chat half of the time.</summary>
public sealed class TownBuilding_Hotdog : TownBuilding
{
    // The cook turns the sausages with his tongs and looks up to greet whoever comes in.
    static readonly Clip Lobby = Clip.Loop(4)
        .Rotate("cookArm", (0, 0), (0.5f, 10), (1, 0), (1.5f, 10), (2, 0))
        .Rotate("cookHead", (0, 0), (2.2f, 0), (2.6f, -5), (3.6f, -5), (4, 0));

    readonly EatingHotdog _eatingHotdog;

    public TownBuilding_Hotdog() : base(entrance: eTOWNMONOLOGUE.Hotdog, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _eatingHotdog = Contents(new EatingHotdog());
        _activeButtons.Holding(
            new ItemButton("SweetHotdog", OnClickSweetHotdog, nameof(OnClickSweetHotdog)),
            new ItemButton("SourHotdog", OnClickSourHotdog, nameof(OnClickSourHotdog)),
            new ItemButton("SpicyHotdog", OnClickSpicyHotdog, nameof(OnClickSpicyHotdog)));
    }

    void OnClickSweetHotdog() => EatingHotdog(eTOWNMONOLOGUE.SweetHotdog, "Sweet");

    void OnClickSourHotdog() => EatingHotdog(eTOWNMONOLOGUE.SourHotdog, "Sour");

    void OnClickSpicyHotdog() => EatingHotdog(eTOWNMONOLOGUE.SpicyHotdog, "Spicy");

    void EatingHotdog(eTOWNMONOLOGUE monologue, string trigger)
    {
        if (Buy(_eatingHotdog, monologue)) _eatingHotdog.SetHotdogType(trigger);
    }
}
