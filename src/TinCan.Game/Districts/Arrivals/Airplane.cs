/*
 * Runs one flight as a timed sequence on two planes: the airport's own, animated inside its
 * building, and a visiting one owned here. Showing the node sends the first away; the Schedule
 * events then land the second, bring out passengers, call the first back and start the next wait.
 */
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Arrivals;

/// <summary>A flight: the airport's own plane makes way, another lands, and its passengers line up and set off.</summary>
public sealed class Airplane : Arrival
{
    public const int PEOPLE_CNT = 8;

    const float SecondsBetween = 60, PersonDelay = 0.7f;

    // The last passenger is in line well before they are all let go.
    static readonly Clip Schedule = new Clip("schedule", 21)
        .Event(3.2f, nameof(Land))
        .Event(8.4f, nameof(StartPullPerson))
        .Event(16.2f, nameof(AirplaneBack))
        .Event(20.4f, nameof(AirplanWait));

    readonly Flight flight;
    readonly Node plane;
    readonly Animator anim_developAirplane, anim_transportsAirplane;

    public Airplane(EmptyLot street, Flight flight) : base(street, SecondsBetween)
    {
        this.flight = flight;
        var airport = street._developments[$"{flight.Airport}"];
        anim_developAirplane = airport.Attach(new Animator(new("parked", 0), flight.Leave, flight.Back));
        plane = Add(new Node().At(flight.Halt));
        // Run tracks move the outer node and Self tracks the puppet inside it, so the two offsets
        // add up.
        anim_transportsAirplane = new Animator(flight.Landing, flight.TakeOff).Bind(Flight.Run, plane);
        plane.Add(new LitPuppet(street.Style.Art + "/events/airplane").With(anim_transportsAirplane));
        Attach(new Animator(Schedule).On(Land).On(StartPullPerson).On(AirplaneBack).On(AirplanWait));
    }

    protected override void OnShow()
    {
        anim_developAirplane.Play(flight.Leave.Name);
        // Nothing hides the plane after its take-off, so each round begins by doing so.
        plane.Hide();
    }

    /// <summary>
    /// Comes at 3.2 s, after the 3 s Leave clip; the 5.2 s landing ends at 8.4 s, just as the
    /// passengers start.
    /// </summary>
    void Land()
    {
        plane.Show();
        anim_transportsAirplane.Play(flight.Landing.Name);
    }

    void StartPullPerson() => StartRoutine(PullPeople());

    void AirplaneBack() => anim_developAirplane.Play(flight.Back.Name);

    void AirplanWait() => WaitForNext();

    IEnumerator<Wait> PullPeople()
    {
        // Eight waits of 0.7 s from 8.4 s bring the last passenger at 14 s, and take-off follows
        // at once.
        for (int i = 0; i < PEOPLE_CNT; i++)
        {
            yield return Wait.Seconds(PersonDelay);
            Keep(_peopleSpawner.PullPeopleToAirport(flight.Gate, i));
        }
        anim_transportsAirplane.Play(flight.TakeOff.Name);
    }
}
