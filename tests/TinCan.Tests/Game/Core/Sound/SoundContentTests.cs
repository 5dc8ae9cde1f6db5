using TinCan.Engine.Audio;
using TinCan.Game.Core.Sound;
using TinCan.Tests.Engine.Audio;

namespace TinCan.Tests.Game.Core.Sound;

public sealed class SoundContentTests
{
    // Below the limiter's ceiling, so that no sound leans on it.
    const float HighestPeak = 0.8f;

    readonly SoundLibrary library = SoundLibrary.Load(Path.Combine(Assets.Shipped.Folder, "sound"));

    [Fact]
    public void TheFilesAndTheEnumerationsNameTheSameSounds()
    {
        Assert.Empty(library.Mistakes);
        Assert.Equal(Enum.GetNames<eBGSOUND>().Order(), library.TrackNames.Order());
        Assert.Equal(Enum.GetNames<eEFFECTSOUND>().Order(), library.EffectNames.Order());
    }

    [Fact]
    public void EveryTrackIsLongEvenlyLoudAndSeamless() => Parallel.ForEach(library.TrackNames, name =>
    {
        var samples = Recorder.Track(library, name);
        Assert.True(samples.Length >= Samples.Count(30), $"{name} repeats too soon");
        Assert.True(samples.Decibels() is > -28 and < -24, $"{name} is at {samples.Decibels():F1} dB");
        Assert.True(samples.Peak() < HighestPeak, $"{name} peaks at {samples.Peak()}");

        float[] seam = [.. samples[^2..], .. samples[..2]];
        Assert.True(seam.LargestStep() <= 2 * samples[^Samples.Count(0.01)..].LargestStep(), $"{name} clicks where it loops");
    });

    [Fact]
    public void EveryEffectIsHeardAndNotClipped() => Parallel.ForEach(library.EffectNames, name =>
    {
        var peak = Recorder.Effect(library, name).Peak();
        Assert.True(peak is > 0.15f and < HighestPeak, $"{name} peaks at {peak}");
    });
}
