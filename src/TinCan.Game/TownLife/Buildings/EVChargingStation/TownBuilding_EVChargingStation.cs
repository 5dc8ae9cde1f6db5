using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Buildings.Jobs;

namespace TinCan.Game.TownLife.Buildings.EVChargingStation;

/// <summary>The charging station: a paid shift for whoever turns up to charge, and then only the way back.</summary>
public sealed class TownBuilding_EVChargingStation : TownBuilding
{
    // The chargers' screens blink, the sign's bolt pulses and a car's wipers sweep while it waits.
    static readonly Clip Lobby = Clip.Loop(3)
        .Fade("screens", (0, 1), (0.75f, 0.5f), (1.5f, 1), (2.25f, 0.5f), (3, 1))
        .Scale("signBolt", (0, 1), (1.5f, 1.12f), (3, 1))
        .Rotate("wiper", (0, 0), (0.5f, -50), (1, 0), (3, 0))
        .Bob("cloud", 16, 0);

    readonly ArbeitOfEVChargingStation _arbeit;

    public TownBuilding_EVChargingStation() : base(entrance: eTOWNMONOLOGUE.EVChargingStation, lobbyLife: Lobby)
    {
        _arbeit = Contents(new ArbeitOfEVChargingStation());
        _activeButtons.Holding(new JobButton("EVArbeit", OnClickArbeit, nameof(OnClickArbeit)));
    }

    void OnClickArbeit() => _arbeit.StartShift();
}
