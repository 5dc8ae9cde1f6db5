/*
 * Plays one clip, Round, for the whole visit. The scooter rides in until 4 s, stands until 6 s and
 * is away by 8 s, when the next wait starts. A visitor is requested as soon as the arrival is
 * shown, and Arrival keeps him until the clip lets him go.
 */
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Arrivals;

/// <summary>Jeju's tangerine scooter, which brings one visitor in its crate and tips him out at the kerb.</summary>
public sealed class Delivery : Arrival
{
    const float SecondsBetween = 30;

    static readonly Clip Round = new Clip("round", 8.1f)
        .Rotate("crate", (4.2f, 0), (4.6f, -25), (5.3f, -25), (5.7f, 0))
        .Move("seat", (4.2f, 0, 0), (4.6f, 34, 100), (4.9f, 62, 54))
        .Rotate(Clip.Self, (3.4f, 0), (3.9f, 2.5f), (4.2f, 0), (6, 0), (6.4f, -7), (7.2f, 0))
        .Rotate("wheel-front", (0, 0), (4, 3240), (6, 3240), (8, 4140))
        .Rotate("wheel-back", (0, 0), (4, 3240), (6, 3240), (8, 4140))
        .Move(Clip.Self, (0, 1250, 0), (4, 0, 0), (6, 0, 0), (8, -260, 0))
        .Event(4.9f, nameof(SlipAPerson))
        .Event(8, nameof(DeliveryWait));

    readonly Node rt_spawnPos = new Node().At(45, 32);

    public Delivery(EmptyLot street) : base(street, SecondsBetween)
    {
        var scooter = Add(new Puppet("districts/jeju/events/delivery", pivot: Pivots.Bottom))
            .AtPixel(140, StreetLayout.ScooterLane);
        scooter.Add(rt_spawnPos).SendToBack();
        // The clip's seat track drives the spawn node, so the visitor's spot follows the tipping
        // crate.
        scooter.Attach(new Animator(Round).Bind("seat", rt_spawnPos).On(SlipAPerson).On(DeliveryWait));
    }

    protected override void OnShow() => Keep(_peopleSpawner.PullPeopleToDelivery(rt_spawnPos));

    /// <summary>
    /// Fires at 4.9 s, the seat track's last key, while the crate is still tipped.
    /// </summary>
    void SlipAPerson() => ReleasePeople();

    void DeliveryWait() => WaitForNext();
}
