using System.Runtime.InteropServices;

namespace TinCan.Engine.Audio.Synthesis;

/// <summary>Turns the mix down just ahead of a peak instead of clipping it. To see ahead, it holds back one block.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float Recovery = Block.Seconds / 0.25f;

    // How far through the block each sample is, and how far from its end, for the gain's glide across it.
    static readonly Vector<float>[] Passed = Ramp(i => (float)i / Block.StereoSamples);
    static readonly Vector<float>[] Remaining = Ramp(i => 1 - (float)i / Block.StereoSamples);

    readonly float[] held = new float[Block.StereoSamples];
    float heldLimit = 1;
    float gain = 1;

    /// <summary>Limits one block, which it takes a whole block at a time.</summary>
    public void Apply(Span<float> stereo)
    {
        var samples = MemoryMarshal.Cast<float, Vector<float>>(stereo[..Block.StereoSamples]);
        var loudest = new Vector<float>(Ceiling);
        foreach (var sample in samples)
            loudest = Vector.Max(loudest, Vector.Abs(sample));
        var peak = Ceiling;
        for (var i = 0; i < Vector<float>.Count; i++)
            peak = MathF.Max(peak, loudest[i]);

        var limit = Ceiling / peak;
        var target = MathF.Min(float.Lerp(gain, 1, Recovery), MathF.Min(limit, heldLimit));
        // What float.Lerp does for each sample, a few samples at once.
        var (from, to) = (new Vector<float>(gain), new Vector<float>(target));
        var waiting = MemoryMarshal.Cast<float, Vector<float>>(held.AsSpan());
        for (var i = 0; i < samples.Length; i++)
            (samples[i], waiting[i]) = (waiting[i] * Vector.MultiplyAddEstimate(from, Remaining[i], to * Passed[i]), samples[i]);
        (gain, heldLimit) = (target, limit);
    }

    static Vector<float>[] Ramp(Func<int, float> at)
    {
        var ramp = new float[Block.StereoSamples];
        for (var i = 0; i < ramp.Length; i++)
            ramp[i] = at(i);
        return [.. MemoryMarshal.Cast<float, Vector<float>>(ramp)];
    }
}
