namespace TinCan.Engine.Animation;

/// <summary>A fixed pool of particles that plays, again and again, without allocating.</summary>
public sealed class ParticleEffect(params Emission[] emissions) : Node
{
    const float FadingShare = 0.35f;

    // Its own dice: sparkles must not change what the game draws next.
    readonly Random random = new(1);
    readonly Particle[] particles =
        [.. emissions.SelectMany(kind => Enumerable.Range(0, kind.Count).Select(i => new Particle(kind, i)))];

    public bool IsPlaying { get; private set; }

    /// <summary>Starts over, clearing what is still in the air.</summary>
    public void Play()
    {
        IsPlaying = true;
        foreach (var particle in particles) Launch(particle, particle.Kind.Over * particle.Index / particle.Kind.Count);
    }

    protected override void OnHide() => IsPlaying = false;

    // In step with play, so that double speed is twice the sparkle; but on in real time while the game stands still, so
    // that an effect over a window does not hang in the air.
    protected override void OnStep() => Advance();

    protected override void OnUpdate()
    {
        if (Time.Scale == 0) Advance();
    }

    void Advance()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        foreach (var particle in particles)
        {
            if ((particle.Age += Time.Step) >= particle.Life && particle.Kind.Loops) Launch(particle, 0);
            IsPlaying |= particle.Age < particle.Life;
            if (!particle.IsAlive) continue;
            particle.Velocity -= (particle.Velocity * particle.Kind.Drag + new Vector2(0, particle.Kind.Gravity)) * Time.Step;
            particle.Position += particle.Velocity * Time.Step;
        }
    }

    protected override void Draw(Painter painter)
    {
        if (!IsPlaying) return;
        foreach (var particle in particles)
        {
            var kind = particle.Kind;
            if (!particle.IsAlive || PictureLibrary.Get(kind.Pictures[particle.Index % kind.Pictures.Length]) is not { } picture)
                continue;
            float lived = particle.Age / particle.Life;
            var outer = painter.Enter(
                Matrix3x2.CreateScale(particle.Size * float.Lerp(kind.Growth.From, kind.Growth.To, Ease.Out.At(lived)))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position),
                kind.Colors[particle.Index % kind.Colors.Count].WithAlpha(Math.Min(1, (1 - lived) / FadingShare)));
            painter.Draw(picture, Rect.Around(Vector2.Zero, picture.Size));
            painter.Leave(outer);
        }
    }

    void Launch(Particle particle, float delay)
    {
        var kind = particle.Kind;
        // Each particle has its own slice of the directions, so that a burst never clumps.
        float slice = (particle.Index + random.NextSingle()) / kind.Count;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(kind.Direction.Min, kind.Direction.Max, slice)));
        particle.Position = kind.Area * new Vector2(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)))
            + new Vector2(cos, sin) * kind.Radius;
        particle.Velocity = new Vector2(cos, sin) * Between(kind.Speed);
        (particle.Age, particle.Life) = (-delay, Between(kind.Life));
        (particle.Size, particle.Spin) = (Between(kind.Size), Between((-kind.Spin, kind.Spin)));
    }

    float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    sealed class Particle(Emission kind, int index)
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin;

        public Emission Kind => kind;

        public int Index => index;

        public bool IsAlive => Age >= 0 && Age < Life;
    }
}
