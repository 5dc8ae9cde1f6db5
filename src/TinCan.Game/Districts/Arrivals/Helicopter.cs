/*
 * Chains two animators, one per helicopter. Showing the arrival plays the roar and sends the scout
 * across; 3.6 s into its clip, Appear shows the golden one, whose Visit clip then drives
 * everything else. Its events take visitors from the spawner one at a time, release them together
 * and finally start the next wait. The count of used places is shared between the drops and reset
 * on hiding.
 */
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Arrivals;

/// <summary>A red helicopter scouts the strip, and then a golden one lets three visitors down a rope ladder.</summary>
public sealed class Helicopter : Arrival
{
    const string Art = "districts/vegas/events/";
    const float SecondsBetween = 45, LadderLength = 130, FirstDrop = 4, DropSeconds = 1.3f;

    static readonly Vector2 Hover = Canvas.FromPixel(498, 250), Door = new(-13, -21);
    static readonly Vector2[] Places = [Canvas.FromPixel(443, 546), Canvas.FromPixel(527, 546), Canvas.FromPixel(485, 548)];

    static readonly Clip Rotors = Clip.Loop(0.2f)
        .Squash("rotor", (0, 1, 1), (0.1f, 0.15f, 1), (0.2f, 1, 1)).Spin("tail-rotor");

    static readonly Clip Scout = new Clip("scout", 5)
        .Rotate(Clip.Self, (0, 9))
        .Eased(Ease.Linear).Move(Clip.Self, (0, 0, 0), (2.5f, -740, -14), (5, -1480, 16))
        .Event(3.6f, nameof(Appear));

    /// <summary>
    /// Flies in for 3 s and has the ladder down at 3.9 s, just before the first drop at 4 s. The
    /// ladder is up again at 8.9 s, before the helicopter leaves at 9 s.
    /// </summary>
    static readonly Clip Visit = Enumerable.Range(0, Places.Length).Aggregate(new Clip("visit", 12), Dropping)
        .Move(Clip.Self, (0, 890, 130), (3, 0, 0), (4.5f, 0, 4), (6, 0, 0), (7.5f, 0, 4), (9, 0, 0), (12, -620, 130))
        .Rotate(Clip.Self, (0, 12), (1.6f, 8), (2.6f, -7), (3.3f, 0), (8.8f, 0), (9.8f, 13))
        .Squash("ladder", (3.1f, 1, 0), (3.9f, 1, 1), (8.2f, 1, 1), (8.9f, 1, 0))
        .Event(8.3f, nameof(Move))
        .Event(11.9f, nameof(DeliveryWait));

    readonly Node secondHelicopter;
    readonly Node[] rt_spawnPoss = new Node[Places.Length];
    int people_cnt;

    public Helicopter(EmptyLot street) : base(street, SecondsBetween)
    {
        var firstHelicopter = new LitPuppet(Art + "helicopter", 0.7f).AtPixel(1380, 176).With(new Animator(Rotors));
        firstHelicopter.Attach(new Animator(Scout).On(Appear));

        var ladder = new Node { Rungs(0), Rungs(1) }.At(Door);
        var anim_secondHelicopter = new Animator(Visit).Bind("ladder", ladder).On(SlipAPerson).On(Move).On(DeliveryWait);
        // The spawn points are children of the arrival, not of the helicopter, so its bobbing does
        // not shift them. Each is bound under its index, the name that Dropping gives its tracks.
        for (int index = 0; index < Places.Length; index++)
            anim_secondHelicopter.Bind($"{index}", rt_spawnPoss[index] = new Node().At(Places[index]));
        secondHelicopter = new Node { ladder, new LitPuppet(Art + "helicopter-gold").With(new Animator(Rotors)) }
            .At(Hover).With(anim_secondHelicopter).Hidden();
        this.Holding([firstHelicopter, secondHelicopter, .. rt_spawnPoss]);
    }

    protected override void OnShow() => Roar();

    protected override void OnHide()
    {
        // The base releases anyone still kept. The reset then lets the next round start with the
        // scout alone and fill the places from the first.
        base.OnHide();
        (secondHelicopter.Active, people_cnt) = (false, 0);
    }

    static void Roar() => SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Helicopter);

    static Image Rungs(int index) =>
        new Image(Art + "rope-ladder", LadderLength).Pivoted(Pivots.Top).At(0, -LadderLength * index);

    /// <summary>Adds one visitor's slide from the door down the ladder, and his step aside at its foot.</summary>
    static Clip Dropping(Clip clip, int index)
    {
        // The third visitor, index 2, starts at 4 + 2 × 1.3 = 6.6 s and is in place at 8 s, before
        // the release at 8.3 s.
        float start = FirstDrop + DropSeconds * index;
        // Tracks are offsets from the node's resting place, so the door is measured from there and
        // the slide ends at (0, 0).
        var door = Hover + Door - Places[index];
        return clip.Event(start, nameof(SlipAPerson))
            .Scale($"{index}", (start, 0.4f), (start + 0.3f, 1))
            .Move($"{index}", (start, door.X, door.Y - 20), (start + 1.1f, door.X, 0), (start + 1.4f, 0, 0));
    }

    void Appear()
    {
        secondHelicopter.Show();
        Roar();
    }

    // The ladder has three places: a fourth drop in one flight takes nobody.
    void SlipAPerson()
    {
        // The count goes up even when nobody is free, which leaves that place empty for this
        // visit.
        if (people_cnt < rt_spawnPoss.Length) Keep(_peopleSpawner.PullPeopleToDelivery(rt_spawnPoss[people_cnt++]));
    }

    void Move() => ReleasePeople();

    void DeliveryWait() => WaitForNext();
}
