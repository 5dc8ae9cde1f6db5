using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Bulgogi;

/// <summary>The bulgogi house: one sizzling pan of bulgogi, a chat half of the time, and the singer to be found here.</summary>
public sealed class TownBuilding_Bulgogi : TownBuilding
{
    // The server bobs along with her tray, smoke rises from the grills into the hoods.
    static readonly Clip Lobby = Clip.Loop(4)
        .Rotate("serverArm", (0, 0), (1, -4), (2, 0), (3, -4), (4, 0))
        .Move("tray", (0, 0, 0), (1, 0, 4), (2, 0, 0), (3, 0, 4), (4, 0, 0))
        .Rotate("serverHead", (0, 0), (1, 4), (2, 0), (3, -4), (4, 0))
        .Bob("smoke", 0, 16)
        .Fade("smoke", (0, 1), (2, 0.5f), (4, 1));

    readonly EatingBulgogi _eatingBulgogi;

    public TownBuilding_Bulgogi() : base(entrance: eTOWNMONOLOGUE.Bulgogi, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _eatingBulgogi = Contents(new EatingBulgogi());
        _activeButtons.Add(new ItemButton("EatBulgogi", OnClickEatingBulgogi, nameof(OnClickEatingBulgogi)));
    }

    void OnClickEatingBulgogi() => Buy(_eatingBulgogi, eTOWNMONOLOGUE.EatBulgogi);
}
