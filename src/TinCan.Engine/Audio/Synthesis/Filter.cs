/*
 * Runs each sample through two integrators whose states outlast the call, so a signal's blocks
 * must go in order through the same instance.
 */
namespace TinCan.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
struct Filter
{
    float bandState;
    float lowState;

    public void Apply(Span<float> samples, FilterKind kind, float cutoff, float resonance)
    {
        // Capped short of half the sample rate, where the tangent has no bound.
        var slope = MathF.Tan(MathF.PI * MathF.Min(cutoff / AudioMixer.SampleRate, 0.45f));
        var damping = 1 / resonance;
        var scale = 1 / (1 + slope * (slope + damping));
        // High, and None with it, is the input less the damped band and the low.
        var (ofInput, ofBand, ofLow) = kind switch
        {
            FilterKind.Low => (0f, 0f, 1f),
            FilterKind.Band => (0f, damping, 0f),
            _ => (1f, -damping, -1f),
        };
        foreach (ref var sample in samples)
        {
            var band = scale * (bandState + slope * (sample - lowState));
            var low = lowState + slope * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            sample = ofInput * sample + ofBand * band + ofLow * low;
        }
    }
}
