using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.SubwayBegging;

/// <summary>A zone across the platform: at the train end it counts a passenger on, at the exit it counts him off and hides him.</summary>
public sealed class PeopleCheckOfSubway : Node
{
    readonly BegFromSubway _game;

    public PeopleCheckOfSubway(BegFromSubway game, bool bEnter, float height)
    {
        (_game, _bEnter) = (game, bEnter);
        var zone = new Collider(new(40, height)) { Meets = [SubwayBegPerson.Tag] };
        zone.Entered += OnEntered;
        Attach(zone);
    }

    public bool _bEnter { get; }

    void OnEntered(Collider other)
    {
        if (_bEnter)
        {
            _game._screenPeopleCount++;
            return;
        }
        _game._screenPeopleCount--;
        other.Node.Hide();
    }
}
