using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Hospital;

/// <summary>The hospital: a dental check or an eye test, each a talk with its doctor, and then only the way back.</summary>
public sealed class TownBuilding_Hospital : TownBuilding
{
    // The nurse at the desk nods over her clipboard, the waiting-room fish swim and the clock's pendulum swings.
    static readonly Clip Lobby = Clip.Loop(4)
        .Rotate("nurseHead", (0, 0), (1, 4), (2, 0), (3, 4), (4, 0))
        .Rotate("nursePen", (0, 0), (0.5f, 10), (1, 0), (1.5f, 10), (2, 0))
        .Bob("fish", 30, 4)
        .Swing("pendulum", -12, 12)
        .Swing("plant", -2, 2);

    readonly Dental _dental;
    readonly Ophthalmology _ophthalmology;

    public TownBuilding_Hospital() : base(entrance: eTOWNMONOLOGUE.Hospital, lobbyLife: Lobby)
    {
        _dental = Contents(new Dental());
        _ophthalmology = Contents(new Ophthalmology());
        _activeButtons.Holding(
            new ItemButton("Dental", OnClickDental, nameof(OnClickDental)),
            new ItemButton("Ophthalmology", OnClickOphthalmology, nameof(OnClickOphthalmology)));
    }

    void OnClickDental() => Buy(_dental, monologue: null);

    void OnClickOphthalmology() => Buy(_ophthalmology, monologue: null);
}
