/*
 * Renders the game's sounds to wave files once and measures them. The Recordings fixture writes
 * the files before the first test and deletes them after the last; the tests only read them, so
 * tracks and effects can be checked in parallel. Names are compared with the two enumerations,
 * tracks are measured for length, loudness and a smooth loop, effects for their peak.
 */
using TinCan.Drive.Commands;
using TinCan.Engine.Audio;
using TinCan.Game.Core.Sound;
using TinCan.Tests.Engine.Audio;

namespace TinCan.Tests.Game.Core.Sound;

/// <summary>Listens to every track and effect as the driver's sound command writes them.</summary>
public sealed class SoundContentTests(SoundContentTests.Recordings recordings) : IClassFixture<SoundContentTests.Recordings>
{
    // Below the limiter's ceiling, so that no sound leans on it.
    const float HighestPeak = 0.8f;

    [Fact]
    public void TheFilesAndTheEnumerationsNameTheSameSounds()
    {
        Assert.Empty(SoundLibrary.Load(Path.Combine(Assets.Shipped.Folder, "sound")).Mistakes);
        // Both sides are sorted and compared whole, so a sound without a name fails as surely as a
        // name without a sound.
        Assert.Equal(Enum.GetNames<eBGSOUND>().Order(), recordings.Names("music"));
        Assert.Equal(Enum.GetNames<eEFFECTSOUND>().Order(), recordings.Names("effects"));
    }

    [Fact]
    public void EveryTrackIsLongEvenlyLoudAndSeamless() => Parallel.ForEach(Enum.GetNames<eBGSOUND>(), name =>
    {
        var samples = recordings.Read("music", name);
        Assert.True(samples.Length >= Samples.Count(30), $"{name} repeats too soon");
        Assert.True(samples.Decibels() is > -28 and < -24, $"{name} is at {samples.Decibels():F1} dB");
        Assert.True(samples.Peak() < HighestPeak, $"{name} peaks at {samples.Peak()}");

        // Joins the last two samples to the first two, as looping does. The largest step there may
        // be at most twice the largest in the final hundredth of a second: if that is 0.02, a jump
        // of 0.05 counts as a click.
        float[] seam = [.. samples[^2..], .. samples[..2]];
        Assert.True(seam.LargestStep() <= 2 * samples[^Samples.Count(0.01)..].LargestStep(), $"{name} clicks where it loops");
    });

    [Fact]
    public void EveryEffectIsHeardAndNotClipped() => Parallel.ForEach(Enum.GetNames<eEFFECTSOUND>(), name =>
    {
        var peak = recordings.Read("effects", name).Peak();
        // The lower bound catches an effect that is silent or nearly so.
        Assert.True(peak is > 0.15f and < HighestPeak, $"{name} peaks at {peak}");
    });

    /// <summary>One run of the sound command, shared by the tests above.</summary>
    public sealed class Recordings : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the folder exists when the
        /// command writes into it.
        /// </summary>
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tincan-sound-");

        public Recordings() => SoundCommand.Write(folder.FullName);

        public IEnumerable<string> Names(string kind) =>
            Directory.GetFiles(Path.Combine(folder.FullName, kind), "*.wav").Select(Path.GetFileNameWithoutExtension).Order()!;

        public float[] Read(string kind, string name) => Samples.ReadWave(Path.Combine(folder.FullName, kind, name + ".wav"));

        public void Dispose() => folder.Delete(recursive: true);
    }
}
