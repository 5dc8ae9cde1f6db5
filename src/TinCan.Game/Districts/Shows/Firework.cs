/*
 * Plays one two-second clip over two images, a rocket that rises from 200 below this node and a
 * burst that grows at its place. The timer is given the same length as the clip.
 */
namespace TinCan.Game.Districts.Shows;

/// <summary>One rocket, which climbs to where this node stands and bursts there.</summary>
public sealed class Firework : Node
{
    const string Art = "districts/vegas/events/firework-";
    const float Climb = 0.55f, Seconds = 2;

    /// <summary>
    /// The two images overlap around the end of the climb: the rocket fades from 0.47 to 0.55
    /// seconds while the burst appears from 0.53 to 0.55, so the sky is not empty between them.
    /// </summary>
    static readonly Clip Fire = new Clip("fire", Seconds)
        .Fade("rocket", (0, 0), (0.1f, 1), (Climb - 0.08f, 1), (Climb, 0))
        .Fade("burst", (Climb - 0.02f, 0), (Climb, 1), (1.4f, 1), (Seconds, 0))
        .Eased(Ease.In).Move("burst", (Climb, 0, 0), (Seconds, 0, -22))
        .Eased(Ease.Out).Move("rocket", (0, 0, -200), (Climb, 0, -10))
        .Scale("burst", (Climb, 0.12f), (1.05f, 0.9f), (Seconds, 1));

    /// <summary>
    /// The shape completes the picture's path, so 3 loads "firework-3"; FireworkSky passes 1 to 4
    /// in turn.
    /// </summary>
    public Firework(int shape)
    {
        var (rocket, burst) = (Add(new Image(Art + "rocket", 60)), Add(new Image(Art + shape, 250)));
        this.With(new Animator(Fire).Bind("rocket", rocket).Bind("burst", burst)).With(new ActiveOffTimer(Seconds));
    }
}
