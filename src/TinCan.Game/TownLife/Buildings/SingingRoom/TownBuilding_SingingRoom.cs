using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.SingingRoom;

/// <summary>The singing room: a ballad, a trot song or a rap, on a stage of his own. Nobody chats here; they sing.</summary>
public sealed class TownBuilding_SingingRoom : TownBuilding
{
    readonly Singing _singing;

    public TownBuilding_SingingRoom() : base(entrance: eTOWNMONOLOGUE.SingingRoom)
    {
        _singing = Contents(new Singing());
        _activeButtons.Holding(
            new ItemButton("Ballad", OnClickBallad, nameof(OnClickBallad)),
            new ItemButton("Trot", OnClickTrot, nameof(OnClickTrot)),
            new ItemButton("Rap", OnClickRap, nameof(OnClickRap)));
    }

    void OnClickBallad() => Sing(eTOWNMONOLOGUE.Ballad, "Ballad");

    void OnClickTrot() => Sing(eTOWNMONOLOGUE.Trot, "Trot");

    void OnClickRap() => Sing(eTOWNMONOLOGUE.Rap, "Rap");

    void Sing(eTOWNMONOLOGUE monologue, string song)
    {
        if (Buy(_singing, monologue)) _singing.SetType(song);
    }
}
