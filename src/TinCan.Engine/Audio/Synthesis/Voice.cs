using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace TinCan.Engine.Audio.Synthesis;

/// <summary>Sounds one note: oscillator, filter, envelope and pan.</summary>
sealed class Voice
{
    const float SixtyDecibels = 6.91f;
    const float Inaudible = 0.001f;
    const float CutSeconds = 0.04f;
    const float VibratoOnset = 0.25f;

    // Each frame's place in the block, four to a vector.
    static readonly Vector128<float>[] Frame = [.. Enumerable.Range(0, Block.Frames / 4).Select(i => Vector128.Create(4f * i) +
        Vector128.Create(0f, 1, 2, 3))];

    readonly Oscillator oscillator = new();
    Note note;
    float tuning;
    float echo;
    float age;
    float releaseAge;
    float releaseSeconds;
    float level;
    float envelope;
    float cutoffHertz;
    float left;
    float right;

    /// <summary>Who started the note; null once it has died away.</summary>
    public Performance? Owner { get; private set; }

    /// <summary>The block being made.</summary>
    public float[] Samples { get; } = new float[Block.Frames];

    /// <summary>Where the filter stands at the end of the last block.</summary>
    public (float Band, float Low) FilterState { get; set; }

    /// <summary>How much the note would be missed if its voice were taken for another.</summary>
    public float Importance => age <= note.Tone.Attack ? float.MaxValue : level;

    public void Start(Performance owner, Sound sound, int index)
    {
        Owner = owner;
        note = sound.Notes[index];
        note = note with { Gain = note.Gain * note.Tone.Gain * sound.Gain };
        (tuning, echo) = (owner.Tuning, sound.Echo);
        (releaseAge, releaseSeconds) = (note.Seconds, note.Tone.Release);
        (left, right) = (MathF.Sqrt(1 - note.Pan), MathF.Sqrt(1 + note.Pan));
        age = level = 0;
        FilterState = default;
        oscillator.Reset(note.Tone.Wave, Step(0, owner.Speed), index);
    }

    /// <summary>Ends the note as fast as it can end without a click.</summary>
    public void Cut()
    {
        // The share of the release already passed, in release lengths; a release of no length is over at once.
        var released = age <= releaseAge ? 0 : releaseSeconds > 0 ? (age - releaseAge) / releaseSeconds : 1;
        (releaseAge, releaseSeconds) = (age - released * CutSeconds, CutSeconds);
    }

    /// <summary>Makes the next block's wave, or gives it to the sines to make.</summary>
    public void Fill(float speed, Sines sines)
    {
        var tone = note.Tone;
        var progress = age / (tone.Sweep > 0 ? tone.Sweep : note.Seconds);
        age += Block.Seconds * speed;
        envelope = Envelope();

        // A struck thing dulls as it fades, so the modulation follows the envelope.
        oscillator.Fill(Samples, tone, Step(progress, speed), tone.Modulation.Depth * envelope, sines);
        if (tone.Cutoff is { } cutoff) cutoffHertz = cutoff.At(progress) * tuning * speed;
    }

    /// <summary>Gives the made wave to the filters, if the tone has one.</summary>
    public void Filter(Filters filters)
    {
        if (note.Tone.Cutoff is not null) filters.Add(this, note.Tone.Filter, cutoffHertz, note.Tone.Resonance);
    }

    /// <summary>Adds the filled block to the mix and to the echo's input.</summary>
    public void Mix(Span<float> stereo, Span<float> echoInput)
    {
        var tone = note.Tone;
        var target = envelope * note.Gain;
        if (tone.Tremolo.Depth > 0)
            target *= 1 - tone.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.Hertz * age));
        var rise = (target - level) / Block.Frames;

        // An impossible setting, such as a pan of 2, gives no number, and that would stay in the echo and the limiter for good.
        if (!float.IsFinite(Samples[^1] * rise * left * right * echo))
        {
            Owner = null;
            return;
        }
        Add(stereo, echoInput, rise);
        level = target;
        if (envelope < Inaudible && (age > tone.Attack || age > releaseAge)) Owner = null;
    }

    // Four frames at a time: each sample is the same product, in the same order, as one at a time.
    void Add(Span<float> stereo, Span<float> echoInput, float rise)
    {
        var own = Cast(Samples);
        var mix = Cast(stereo);
        var room = Cast(echoInput);
        var (start, slope, send) = (Vector128.Create(level), Vector128.Create(rise), Vector128.Create(echo));
        var sides = Vector128.Create(left, right, left, right);
        for (var i = 0; i < own.Length; i++)
        {
            var sample = own[i] * (start + slope * Frame[i]);
            mix[2 * i] += Vector128.Shuffle(sample, Vector128.Create(0, 0, 1, 1)) * sides;
            mix[2 * i + 1] += Vector128.Shuffle(sample, Vector128.Create(2, 2, 3, 3)) * sides;
            room[i] += sample * send;
        }
    }

    static Span<Vector128<float>> Cast(Span<float> samples) => MemoryMarshal.Cast<float, Vector128<float>>(samples);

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
