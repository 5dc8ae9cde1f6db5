namespace TinCan.Game.Core.Particles;

/// <summary>Keeps one instance of each particle effect and plays it on request.</summary>
public sealed class ParticleMgr : Singleton<ParticleMgr>
{
    readonly ParticleEffect[] _particles =
        [.. Enum.GetValues<ePARTICLE>().Select(type => new ParticleEffect(ParticleRecipes.Of(type)).Hidden())];

    public ParticleMgr()
    {
        this.Holding(_particles);
        // These are part of a district's scenery, so windows cover them. Two have a spot of their own.
        Scenery.Add(this[ePARTICLE.StoreBuild]);
        Scenery.Add(this[ePARTICLE.Eruption]).AtPixel(608, 120);
        Scenery.Add(this[ePARTICLE.Firework]).AtPixel(640, 190);
    }

    internal Node Scenery { get; } = new();

    ParticleEffect this[ePARTICLE type] => _particles[(int)type];

    /// <summary>Moves an effect to a canvas point and plays it.</summary>
    public void PlayParticle(Vector2 pos, ePARTICLE type, bool restart = true)
    {
        this[type].Position = pos;
        PlayParticle(type, restart);
    }

    /// <param name="restart">Whether an effect that is still playing starts over.</param>
    public void PlayParticle(ePARTICLE type, bool restart = true)
    {
        this[type].Show();
        if (restart || !this[type].IsPlaying) this[type].Play();
    }

    public void StopParticle(ePARTICLE type) => this[type].Hide();

    public bool IsPlaying(ePARTICLE type) => this[type].IsPlaying;
}
