namespace TinCan.Engine.Audio.Synthesis;

/// <summary>Makes a tone's raw wave. A step is the share of a cycle that passes in one sample.</summary>
sealed class Oscillator
{
    const int StringSize = 1024;

    readonly float[] loop = new float[StringSize];
    float phase;
    float modulatorPhase;
    uint noise;
    int position;

    /// <summary>Starts over. The same seed gives the same noise, so a track sounds alike on every pass.</summary>
    public void Reset(Wave wave, float step, int seed)
    {
        phase = modulatorPhase = 0;
        noise = (uint)(seed + 1) * 2654435761u;
        if (wave == Wave.String) Pluck(step);
    }

    public void Fill(Span<float> samples, Tone tone, float step, float modulationDepth)
    {
        switch (tone.Wave)
        {
            case Wave.Sine when modulationDepth > 0:
                var modulatorStep = step * tone.Modulation.Ratio % 1;
                foreach (ref var sample in samples)
                {
                    var modulator = Sine(Advance(ref modulatorPhase, modulatorStep));
                    var bent = Advance(ref phase, step) + modulationDepth / MathF.Tau * modulator;
                    sample = Sine(bent - MathF.Floor(bent));
                }
                break;
            case Wave.Sine:
                foreach (ref var sample in samples)
                    sample = Sine(Advance(ref phase, step));
                break;
            case Wave.Triangle:
                foreach (ref var sample in samples)
                    sample = 4 * MathF.Abs(Advance(ref phase, step) - 0.5f) - 1;
                break;
            case Wave.Saw:
                foreach (ref var sample in samples)
                    sample = Saw(Advance(ref phase, step), step);
                break;
            case Wave.Square:
                foreach (ref var sample in samples)
                {
                    var shifted = Advance(ref phase, step) + tone.Duty;
                    sample = Saw(phase, step) - Saw(shifted >= 1 ? shifted - 1 : shifted, step);
                }
                break;
            case Wave.Noise:
                foreach (ref var sample in samples)
                    sample = NextNoise();
                break;
            case Wave.String:
                Ring(samples, step);
                break;
        }
    }

    static float Advance(ref float phase, float step)
    {
        phase += step;
        return phase >= 1 ? --phase : phase;
    }

    // A parabola bent into shape: within 0.1 % of a sine, at a fraction of its cost.
    static float Sine(float phase)
    {
        var x = 1 - 2 * phase;
        var parabola = 4 * x * (1 - MathF.Abs(x));
        return parabola * (0.775f + 0.225f * MathF.Abs(parabola));
    }

    // The jump is rounded over one sample each side; a sharp one would alias.
    static float Saw(float phase, float step)
    {
        var edge = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
        return 2 * phase - 1 + edge * MathF.Abs(edge);
    }

    // Averaging two neighbours in Ring delays the wave by half a sample.
    static float StringLength(float step) => Math.Clamp(1 / step - 0.5f, 2, StringSize - 4);

    float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    // A string starts as one cycle of a sawtooth with a little grit, centred so that it leaves no offset behind.
    void Pluck(float step)
    {
        var cycle = loop.AsSpan(StringSize - (int)StringLength(step) - 2);
        Array.Clear(loop);
        position = 0;
        var sum = 0f;
        for (var i = 0; i < cycle.Length; i++)
        {
            var along = (float)i / cycle.Length;
            cycle[i] = 1.6f * (along < 0.5f ? along : along - 1) + 0.45f * MathF.Sin(MathF.PI * along) * NextNoise();
            sum += cycle[i];
        }
        foreach (ref var sample in cycle)
            sample -= sum / cycle.Length;
    }

    // The cycle goes round a delay line and loses a little of its top each time, as a real string does.
    void Ring(Span<float> samples, float step)
    {
        const int Mask = StringSize - 1;
        var length = StringLength(step);
        var whole = (int)length;
        var part = length - whole;
        foreach (ref var sample in samples)
        {
            var tap = position - whole;
            sample = 0.5f * ((1 - part) * loop[tap & Mask] + loop[(tap - 1) & Mask] + part * loop[(tap - 2) & Mask]);
            loop[position] = sample;
            position = (position + 1) & Mask;
        }
    }
}
