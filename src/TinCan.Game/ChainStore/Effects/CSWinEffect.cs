namespace TinCan.Game.ChainStore.Effects;

/// <summary>The sparks of a won battle: golden twinkles thrown up from both lower corners of the screen, on and on while it shows.</summary>
public sealed class CSWinEffect : Node
{
    static readonly Color[] Colors = [Color.Hex(0xFFD23F), Color.White, Color.Hex(0xFFB3C7), Color.Hex(0x9FE3FF)];

    readonly ParticleEffect[] _particles = [Fountain(70, 600), Fountain(110, 680)];

    public CSWinEffect()
    {
        Add(_particles[0].AtPixel(60, 730));
        Add(_particles[1].AtPixel(1220, 730));
    }

    protected override void OnShow()
    {
        foreach (var particles in _particles)
        {
            particles.Show();
            particles.Play();
        }
    }

    protected override void OnHide()
    {
        foreach (var particles in _particles) particles.Hide();
    }

    /// <summary>Sparks thrown up and inwards at an angle, falling back as they fade.</summary>
    static ParticleEffect Fountain(float angle, float speed) => new(new Emission(36, "chain-store/effects/win-spark")
    {
        Over = 1.4f,
        Loops = true,
        Life = (1.4f, 2),
        Speed = (speed * 0.7f, speed),
        Direction = (angle - 12, angle + 12),
        Area = new(40, 10),
        Gravity = 520,
        Drag = 0.3f,
        Spin = 320,
        Size = (0.45f, 0.9f),
        Growth = (0.6f, 1.1f),
        Colors = Colors,
    });
}
