namespace TinCan.Engine.Audio.Synthesis;

/// <summary>Turns the mix down just ahead of a peak instead of clipping it. To see ahead, it holds back one block.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float Recovery = Block.Seconds / 0.25f;

    readonly float[] held = new float[Block.StereoSamples];
    float heldLimit = 1;
    float gain = 1;

    public void Apply(Span<float> stereo)
    {
        var peak = Ceiling;
        foreach (var sample in stereo)
            peak = MathF.Max(peak, MathF.Abs(sample));
        var limit = Ceiling / peak;
        var target = MathF.Min(float.Lerp(gain, 1, Recovery), MathF.Min(limit, heldLimit));
        for (var i = 0; i < stereo.Length; i++)
            (stereo[i], held[i]) = (held[i] * float.Lerp(gain, target, (float)i / stereo.Length), stereo[i]);
        (gain, heldLimit) = (target, limit);
    }
}
