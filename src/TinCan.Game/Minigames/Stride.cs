namespace TinCan.Game.Minigames;

/// <summary>
/// A walk in which the foot that is down keeps pace with the ground under it: each leg is pushed back steadily while its
/// foot is down and swings forward lifted; the arms swing against the legs; the body sinks as a foot lands and rises over
/// the standing leg, leaning into the walk, and the head nods with each step. Walkers add their own parts after it.
/// </summary>
/// <param name="Seconds">One stride, both feet.</param>
/// <param name="Swing">How far each leg swings to either side, in degrees.</param>
/// <param name="Sink">How far the hips sink when both feet are down.</param>
/// <param name="Lift">How short a leg grows as its foot is lifted (1 is not at all).</param>
/// <param name="FrontArm">The front arm's angle as the stride starts and halfway through it; the back arm's likewise.</param>
/// <param name="Bob">Where the upper body sits as a foot lands and over the standing leg.</param>
/// <param name="Leaning">What leans into the walk: the whole walker or his upper body.</param>
/// <param name="Lean">Its angle as a foot lands and over the standing leg.</param>
/// <param name="Nod">How far the head dips as a foot lands.</param>
public readonly record struct Stride(
    float Seconds,
    float Swing,
    float Sink,
    float Lift,
    (float Start, float Half) FrontArm,
    (float Start, float Half) BackArm,
    (float Landed, float Over) Bob,
    string Leaning,
    (float Landed, float Over) Lean,
    float Nod)
{
    public Clip Walk()
    {
        float s = Seconds, quarter = s / 4, half = s / 2, late = s * 0.75f;
        return new Clip("Walk", s, Loops: true)
            .Eased(Ease.Linear)
            .Rotate("leg-front", (0, Swing), (half, -Swing), (s, Swing))
            .Rotate("leg-back", (0, -Swing), (half, Swing), (s, -Swing))
            .Eased(Ease.Smooth)
            .Squash("leg-front", (0, 1, 1), (half, 1, 1), (late, 1, Lift), (s, 1, 1))
            .Squash("leg-back", (0, 1, 1), (quarter, 1, Lift), (half, 1, 1), (s, 1, 1))
            .Rotate("arm-front", (0, FrontArm.Start), (half, FrontArm.Half), (s, FrontArm.Start))
            .Rotate("arm-back", (0, BackArm.Start), (half, BackArm.Half), (s, BackArm.Start))
            .Move(Clip.Self, (0, 0, -Sink), (quarter, 0, 0), (half, 0, -Sink), (late, 0, 0), (s, 0, -Sink))
            .Move("upper",
                (0, 0, Bob.Landed), (quarter, 0, Bob.Over), (half, 0, Bob.Landed), (late, 0, Bob.Over), (s, 0, Bob.Landed))
            .Rotate(Leaning, (0, Lean.Landed), (quarter, Lean.Over), (half, Lean.Landed), (late, Lean.Over), (s, Lean.Landed))
            .Rotate("head", (0, Nod), (quarter, 0), (half, Nod), (late, 0), (s, Nod));
    }
}
