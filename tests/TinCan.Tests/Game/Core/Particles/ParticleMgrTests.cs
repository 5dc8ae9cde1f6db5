/*
 * Plays the same particle effect twice at different places and checks that one node serves both
 * calls, that its running time starts over on request, and that stopping removes it.
 */
using TinCan.Engine.Animation;
using TinCan.Game.Core.Particles;

namespace TinCan.Tests.Game.Core.Particles;

public sealed class ParticleMgrTests
{
    // Bubbles rise for at most 1.5 s: replayed after 0.8 s, they are gone 0.8 s later unless they started over.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void PlayingAgainMovesTheOneEffectAndStartsItOverOnlyWhenAsked(bool restart, bool playingAfterwards)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var particles = ParticleMgr.Instance;
        particles.PlayParticle(new Vector2(-300, 0), ePARTICLE.Bubble);
        game.Wait(0.8);

        particles.PlayParticle(new Vector2(200, 100), ePARTICLE.Bubble, restart);
        Assert.Equal(new Vector2(200, 100), Assert.Single(game.All<ParticleEffect>()).Position);
        game.Wait(0.8);
        Assert.Equal(playingAfterwards, particles.IsPlaying(ePARTICLE.Bubble));

        // Without a restart the effect has already ended here, so stopping must also work on one
        // that no longer plays. The node goes at once, with no frame in between.
        particles.StopParticle(ePARTICLE.Bubble);
        Assert.False(particles.IsPlaying(ePARTICLE.Bubble));
        Assert.Empty(game.All<ParticleEffect>());
    }
}
