/*
 * Interpolates by ratio, so halfway from 100 to 400 Hz is 200.
 */
namespace TinCan.Engine.Audio.Synthesis;

/// <summary>A frequency that glides through evenly spaced points.</summary>
sealed class Contour(params float[] hertz)
{
    public float At(float progress)
    {
        var position = MathF.Max(0, progress) * (hertz.Length - 1);
        var index = (int)position;
        // From progress 1 on, the last point holds.
        return index >= hertz.Length - 1
            ? hertz[^1]
            : hertz[index] * MathF.Pow(hertz[index + 1] / hertz[index], position - index);
    }
}
