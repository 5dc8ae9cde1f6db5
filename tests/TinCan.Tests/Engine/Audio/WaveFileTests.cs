/*
 * Writes six samples to a temporary file and reads them back: values beyond -1 to 1 must come back
 * clamped, the rest equal to three decimals.
 */
using TinCan.Engine.Audio;

namespace TinCan.Tests.Engine.Audio;

public sealed class WaveFileTests
{
    [Fact]
    public void SamplesBeyondFullScaleAreFlattenedNotWrappedRound()
    {
        var path = Path.GetTempFileName();
        try
        {
            WaveFile.Write(path, [0.5f, -0.25f, 1.5f, -2f, 1f, -1f]);

            Assert.Equal([0.5f, -0.25f, 1, -1, 1, -1], Samples.ReadWave(path).Select(sample => MathF.Round(sample, 3)));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
