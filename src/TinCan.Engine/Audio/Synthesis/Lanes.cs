namespace TinCan.Engine.Audio.Synthesis;

/// <summary>
/// Blocks of several voices side by side, a frame of every lane after another, so that a vector holds one frame of each.
/// Work in which each sample depends on the one before leaves the processor waiting when it is done for one voice alone.
/// </summary>
static class Lanes
{
    public static readonly int Count = Vector<float>.Count;

    public static float[] NewFrames() => new float[Block.Frames * Count];

    public static float[] NewLane() => new float[Count];

    public static void Put(float[] frames, int lane, float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
            frames[i * Count + lane] = samples[i];
    }

    public static void Take(float[] frames, int lane, float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = frames[i * Count + lane];
    }
}
