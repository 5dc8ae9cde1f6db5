using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Buildings.Jobs;

namespace TinCan.Game.TownLife.Buildings.SportShop;

/// <summary>The sport shop: a paid shift behind its counter, a chat half of the time, and then only the way back.</summary>
public sealed class TownBuilding_SportShop : TownBuilding
{
    // The treadmill's belt runs, the shop fan turns its head and a ball rocks on the top shelf.
    static readonly Clip Lobby = Clip.Loop(4)
        .Move("belt", (0, 0, 0), (4, -60, 0))
        .Rotate("fanHead", (0, -20), (2, 20), (4, -20))
        .Swing("topBall", -8, 8)
        .Swing("banner", -1.5f, 1.5f);

    readonly ArbeitOfSportShop _arbeit;

    public TownBuilding_SportShop() : base(entrance: eTOWNMONOLOGUE.SportShop, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _arbeit = Contents(new ArbeitOfSportShop());
        _activeButtons.Holding(new JobButton("SportArbeit", OnClickArbeit, nameof(OnClickArbeit)));
    }

    void OnClickArbeit() => _arbeit.StartShift();
}
