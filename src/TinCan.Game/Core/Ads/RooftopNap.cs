/*
 * Draws a backdrop with a sleeping puppet over it, moved by one looping four-second clip in real
 * time, so that it keeps going while the game is paused.
 */
namespace TinCan.Game.Core.Ads;

/// <summary>What there is to look at during the ad break: the beggar, asleep in front of his television.</summary>
public sealed class RooftopNap : Node
{
    /// <summary>
    /// The snore and the sigh jump back to their starting places while fully faded, which hides the
    /// seam of the loop.
    /// </summary>
    static readonly Clip Doze = Clip.Loop(4)
        .Swing("hammock", -0.8f, 0.8f)
        .Bob("hammock", 0, -5)
        .Squash("belly", (0, 1, 1), (2, 1.02f, 1.09f), (4, 1, 1))
        .Rotate("foot", (0, 0), (1, 7), (2, 0), (3, 7), (4, 0))
        .Swing("tail", -8, 16)
        .Move("fish", (0, -24, 0), (2, 26, 10), (4, -24, 0))
        .Squash("fish", (0, 0.1f, 1), (0.2f, 1, 1), (1.8f, 1, 1), (2.2f, -1, 1), (3.8f, -1, 1), (4, -0.1f, 1))
        .Move("snore", (0, -8, -10), (4, 8, 14))
        .Fade("snore", (0, 0), (0.7f, 1), (3, 1), (4, 0))
        .Move("sigh", (0, -8, -14), (4, 10, 12))
        .Fade("sigh", (0, 0), (0.8f, 0), (1.6f, 1), (3.2f, 1), (4, 0));

    public RooftopNap() =>
        this.Holding(new Image("core/ads/rooftop"), new Puppet("core/ads/nap").With(new Animator(Doze) { RealTime = true }));
}
