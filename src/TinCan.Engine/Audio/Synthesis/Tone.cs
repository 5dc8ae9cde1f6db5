namespace TinCan.Engine.Audio.Synthesis;

/// <summary>One layer of an instrument or effect. assets/sound/README.md explains each setting.</summary>
sealed record Tone(Wave Wave)
{
    public float Gain { get; init; } = 1;

    public float Attack { get; init; }

    /// <summary>Seconds in which the level falls 60 dB towards <see cref="Sustain"/>; 0 holds it.</summary>
    public float Decay { get; init; }

    public float Sustain { get; init; }

    public float Release { get; init; }

    /// <summary>A pitch of the tone's own, as a drum has; otherwise it follows the note.</summary>
    public Contour? Pitch { get; init; }

    public float Ratio { get; init; } = 1;

    public float Duty { get; init; }

    public (float Semitones, float Seconds) Bend { get; init; }

    public (float Hertz, float Semitones) Vibrato { get; init; }

    public (float Hertz, float Depth) Tremolo { get; init; }

    public (float Ratio, float Depth) Modulation { get; init; }

    public FilterKind Filter { get; init; }

    public Contour? Cutoff { get; init; }

    public float Resonance { get; init; }

    /// <summary>Seconds that the pitch and cutoff glides take; 0 is the note's length.</summary>
    public float Sweep { get; init; }
}
