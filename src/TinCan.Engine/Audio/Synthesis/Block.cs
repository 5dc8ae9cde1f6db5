namespace TinCan.Engine.Audio.Synthesis;

/// <summary>The synthesiser's tick: notes start, and envelopes and glides move, once a block.</summary>
static class Block
{
    public const int Frames = 32;
    public const int StereoSamples = 2 * Frames;
    public const float Seconds = (float)Frames / AudioMixer.SampleRate;

    public static int Count(double seconds) => (int)Math.Round(seconds / Seconds);
}
