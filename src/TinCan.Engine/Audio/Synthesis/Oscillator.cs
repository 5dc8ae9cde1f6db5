namespace TinCan.Engine.Audio.Synthesis;

/// <summary>Makes a tone's raw wave. A step is the share of a cycle that passes in one sample.</summary>
sealed class Oscillator
{
    const int StringSize = 1024;

    readonly float[] loop = new float[StringSize];
    float modulatorPhase;
    uint noise;
    int position;

    /// <summary>The share of the cycle passed.</summary>
    public float Phase { get; set; }

    /// <summary>Starts over. The same seed gives the same noise, so a track sounds alike on every pass.</summary>
    public void Reset(Wave wave, float step, int seed)
    {
        Phase = modulatorPhase = 0;
        noise = (uint)(seed + 1) * 2654435761u;
        if (wave == Wave.String) Pluck(step);
    }

    // The running values are kept in locals while a block is made, where they stay in registers.
    public void Fill(float[] block, Tone tone, float step, float modulationDepth, Sines sines)
    {
        var samples = block.AsSpan();
        var at = Phase;
        switch (tone.Wave)
        {
            case Wave.Sine when modulationDepth > 0:
                var (modulatorAt, modulatorStep) = (modulatorPhase, step * tone.Modulation.Ratio % 1);
                var bend = modulationDepth / MathF.Tau;
                foreach (ref var sample in samples)
                {
                    var modulator = Sine(Advance(ref modulatorAt, modulatorStep));
                    var bent = Advance(ref at, step) + bend * modulator;
                    sample = Sine(bent - MathF.Floor(bent));
                }
                modulatorPhase = modulatorAt;
                break;
            case Wave.Sine:
                // It may make the block at once, and the phase with it.
                sines.Add(this, block, step);
                return;
            case Wave.Triangle:
                foreach (ref var sample in samples)
                    sample = 4 * MathF.Abs(Advance(ref at, step) - 0.5f) - 1;
                break;
            case Wave.Saw:
                foreach (ref var sample in samples)
                    sample = Saw(Advance(ref at, step), step);
                break;
            case Wave.Square:
                var duty = tone.Duty;
                foreach (ref var sample in samples)
                {
                    var shifted = Advance(ref at, step) + duty;
                    sample = Saw(at, step) - Saw(shifted >= 1 ? shifted - 1 : shifted, step);
                }
                break;
            case Wave.Noise:
                var state = noise;
                foreach (ref var sample in samples)
                    sample = NextNoise(ref state);
                noise = state;
                break;
            case Wave.String:
                Ring(samples, step);
                break;
        }
        Phase = at;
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

    /// <summary>The same sine, of several phases at once.</summary>
    public static Vector<float> Sine(Vector<float> phase)
    {
        var x = Vector<float>.One - 2 * phase;
        var parabola = 4 * x * (Vector<float>.One - Vector.Abs(x));
        return parabola * (new Vector<float>(0.775f) + 0.225f * Vector.Abs(parabola));
    }

    // The jump is rounded over one sample each side; a sharp one would alias.
    static float Saw(float phase, float step)
    {
        var edge = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
        return 2 * phase - 1 + edge * MathF.Abs(edge);
    }

    // Averaging two neighbours in Ring delays the wave by half a sample.
    static float StringLength(float step) => Math.Clamp(1 / step - 0.5f, 2, StringSize - 4);

    static float NextNoise(ref uint noise)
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
            cycle[i] = 1.6f * (along < 0.5f ? along : along - 1) + 0.45f * MathF.Sin(MathF.PI * along) * NextNoise(ref noise);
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
        var (line, at) = (loop, position);
        foreach (ref var sample in samples)
        {
            var tap = at - whole;
            sample = 0.5f * ((1 - part) * line[tap & Mask] + line[(tap - 1) & Mask] + part * line[(tap - 2) & Mask]);
            line[at] = sample;
            at = (at + 1) & Mask;
        }
        position = at;
    }
}
