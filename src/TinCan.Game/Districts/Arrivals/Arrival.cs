using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Arrivals;

/// <summary>Something that brings visitors now and then. Its timer shows it, and its animation's events do the rest.</summary>
public abstract class Arrival : Node
{
    /// <summary>Hides the arrival and shows it again later. It must be attached to a node that stays shown.</summary>
    public readonly ObjOnTimer _objOnTimer;

    protected readonly PeopleSpawnerOfEmptyLot _peopleSpawner;

    readonly List<PeopleOfEmptyLot> _people = [];

    protected Arrival(EmptyLot street, float secondsBetween)
    {
        (_peopleSpawner, Active) = (street._peopleSpawner, false);
        _objOnTimer = new(secondsBetween, this) { Enabled = false };
    }

    /// <summary>The people it has brought and not yet let go.</summary>
    public IReadOnlyList<PeopleOfEmptyLot> People => _people;

    /// <summary>Starts the wait for the first arrival. One that is under way is left to finish.</summary>
    public void StartTimer()
    {
        if (!Active) _objOnTimer.Enabled = true;
    }

    protected override void OnHide() => ReleasePeople();

    /// <param name="person">Null when nobody was free to come.</param>
    protected void Keep(PeopleOfEmptyLot? person)
    {
        if (person is not null) _people.Add(person);
    }

    protected void ReleasePeople()
    {
        foreach (var person in _people) person.Release();
        _people.Clear();
    }

    /// <summary>Ends this arrival and starts the wait for the next.</summary>
    protected void WaitForNext() => _objOnTimer.Enabled = true;
}
