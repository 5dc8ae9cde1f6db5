namespace TinCan.Engine.Audio.Synthesis;

/// <summary>Sounds one note: oscillator, filter, envelope and pan.</summary>
sealed class Voice
{
    const float SixtyDecibels = 6.91f;
    const float Inaudible = 0.001f;
    const float CutSeconds = 0.04f;
    const float VibratoOnset = 0.25f;

    readonly Oscillator oscillator = new();
    readonly float[] samples = new float[Block.Frames];
    Filter filter;
    Note note;
    float tuning;
    float echo;
    float age;
    float releaseAge;
    float releaseSeconds;
    float level;

    /// <summary>Who started the note; null once it has died away.</summary>
    public Performance? Owner { get; private set; }

    /// <summary>How much the note would be missed if its voice were taken for another.</summary>
    public float Importance => age <= note.Tone.Attack ? float.MaxValue : level;

    public void Start(Performance owner, Sound sound, int index)
    {
        Owner = owner;
        note = sound.Notes[index];
        note = note with { Gain = note.Gain * note.Tone.Gain * sound.Gain };
        (tuning, echo) = (owner.Tuning, sound.Echo);
        (releaseAge, releaseSeconds) = (note.Seconds, note.Tone.Release);
        age = level = 0;
        filter = default;
        oscillator.Reset(note.Tone.Wave, Step(0, owner.Speed), index);
    }

    /// <summary>Ends the note as fast as it can end without a click.</summary>
    public void Cut()
    {
        // The share of the release already passed, in release lengths; a release of no length is over at once.
        var released = age <= releaseAge ? 0 : releaseSeconds > 0 ? (age - releaseAge) / releaseSeconds : 1;
        (releaseAge, releaseSeconds) = (age - released * CutSeconds, CutSeconds);
    }

    /// <summary>Adds one block to the mix and to the echo's input.</summary>
    public void Mix(Span<float> stereo, Span<float> echoInput, float speed)
    {
        var tone = note.Tone;
        var progress = age / (tone.Sweep > 0 ? tone.Sweep : note.Seconds);
        age += Block.Seconds * speed;
        var envelope = Envelope();

        // A struck thing dulls as it fades, so the modulation follows the envelope.
        oscillator.Fill(samples, tone, Step(progress, speed), tone.Modulation.Depth * envelope);
        if (tone.Cutoff is { } cutoff)
            filter.Apply(samples, tone.Filter, cutoff.At(progress) * tuning * speed, tone.Resonance);

        var target = envelope * note.Gain;
        if (tone.Tremolo.Depth > 0)
            target *= 1 - tone.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.Hertz * age));
        var rise = (target - level) / Block.Frames;
        var (left, right) = (MathF.Sqrt(1 - note.Pan), MathF.Sqrt(1 + note.Pan));

        // An impossible setting, such as a pan of 2, gives no number, and that would stay in the echo and the limiter for good.
        if (!float.IsFinite(samples[^1] * rise * left * right * echo))
        {
            Owner = null;
            return;
        }
        for (var i = 0; i < Block.Frames; i++)
        {
            var sample = samples[i] * (level + rise * i);
            stereo[2 * i] += sample * left;
            stereo[2 * i + 1] += sample * right;
            echoInput[i] += sample * echo;
        }
        level = target;
        if (envelope < Inaudible && (age > tone.Attack || age > releaseAge)) Owner = null;
    }

    float Envelope()
    {
        var tone = note.Tone;
        var envelope = age < tone.Attack ? age / tone.Attack
            : tone.Decay > 0 ? float.Lerp(tone.Sustain, 1, MathF.Exp(-SixtyDecibels * (age - tone.Attack) / tone.Decay))
            : 1;
        return age > releaseAge ? envelope * MathF.Exp(-SixtyDecibels * (age - releaseAge) / releaseSeconds) : envelope;
    }

    float Step(float progress, float speed)
    {
        var tone = note.Tone;
        var hertz = (tone.Pitch?.At(progress) ?? note.Hertz) * tone.Ratio * tuning * speed;
        var semitones = 0f;
        if (age < tone.Bend.Seconds) semitones += tone.Bend.Semitones * MathF.Pow(1 - age / tone.Bend.Seconds, 2);
        if (tone.Vibrato.Semitones > 0)
            semitones +=
                tone.Vibrato.Semitones * MathF.Min(1, age / VibratoOnset) * MathF.Sin(MathF.Tau * tone.Vibrato.Hertz * age);
        if (semitones != 0) hertz *= MathF.Pow(2, semitones / 12);
        return MathF.Min(hertz / AudioMixer.SampleRate, 0.45f);
    }
}
