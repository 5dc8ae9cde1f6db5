/*
 * Writes small scores, recipes and instruments to a temporary folder, plays them through the mixer
 * and measures which pitches the samples hold. Most tests get a mixer from NewMixer, over a
 * library already loaded, give their orders, and pull sound with Listen, which moves the mix on by
 * that many seconds with no audio device. Heard turns the samples into a list of known pitches. A
 * test that needs other sounds must rewrite the files before it makes its mixer, since the library
 * is read then.
 */
using TinCan.Engine.Audio;

namespace TinCan.Tests.Engine.Audio;

/// <summary>Plays plain sines of amplitude 0.2, each at its own pitch, and listens for them in the mix.</summary>
public sealed class AudioMixerTests : IDisposable
{
    /// <summary>
    /// The three pitches are far enough apart to be told from one another in a tenth of a second.
    /// This one is the a4 that the score starts with.
    /// </summary>
    const int Music = 440;
    const int Hum = 1000;
    const int Beep = 2000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// The test framework makes a new instance for each case, so each has its own folder and may
    /// overwrite these files freely.
    /// </summary>
    public AudioMixerTests()
    {
        folder.CreateSubdirectory("music");
        folder.CreateSubdirectory("effects");
        Write("instruments.txt", "plain sine gain=.2 release=.01");
        WriteScore("tune a4 a5");
        Write("effects/Hum.recipe", $"effect loop=.32\n0 plain {Hum} .32");
        Write("effects/Beep.recipe", $"effect\n0 plain {Beep} .3");
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void MusicLoopsAndItsPitchScalesNotesAndTempo(float pitch)
    {
        var mixer = NewMixer();
        mixer.Music.Play("Tune");
        mixer.Music.Pitch = pitch;

        // Each of the two notes lasts a second at pitch 1, and the third listen hears the first
        // again. At 1.5 a note lasts two thirds of a second and a4 sounds at 660 Hz.
        foreach (var note in new[] { Music, 2 * Music, Music })
            Assert.InRange(mixer.Listen(1 / pitch).Strength(note * pitch), 0.18, 0.21);
    }

    /// <summary>
    /// WriteScore begins on the chord A, so 3 is its third, C sharp at 277.18 Hz, and _5 is the E
    /// at 164.81 Hz. A note named outright, such as bb4, ignores the chord.
    /// </summary>
    [Theory]
    [InlineData("tune 3 .", 277.18)]
    [InlineData("tune ^ .", 277.18)]
    [InlineData("tune _5 -", 164.81)]
    [InlineData("tune bb4,- .", 466.16)]
    public void AScoreSoundsTheNoteThatItNames(string staff, double hertz)
    {
        WriteScore(staff);
        var mixer = NewMixer();
        mixer.Music.Play("Tune");

        Assert.InRange(mixer.Listen(1).Strength(hertz), 0.18, 0.21);
    }

    [Fact]
    public void AOneShotPlaysOverALoopWhichGoesOnUntilItIsReplaced()
    {
        var mixer = NewMixer();
        mixer.Effects.Play("Hum", loop: true);
        mixer.Effects.PlayOneShot("Beep");
        Assert.Equal([Hum, Beep], Heard(mixer));

        // The beep lasts 0.3 seconds and is over by now, whereas the hum of 0.32 has started
        // again.
        mixer.Listen(0.4);
        Assert.Equal([Hum], Heard(mixer));

        mixer.Effects.Play("Beep");
        Assert.Equal([Beep], Heard(mixer));

        mixer.Listen(0.2);
        Assert.Empty(Heard(mixer));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void MutingOrStoppingSilencesOnlyThatGroup(bool music, bool mute)
    {
        var mixer = NewMixer();
        mixer.Music.Play("Tune");
        mixer.Effects.Play("Hum", loop: true);
        mixer.Effects.PlayOneShot("Beep");
        // Everything must be sounding first, or the silence checked below could be that of an
        // order not yet carried out.
        mixer.Listen(0.05);

        if (mute)
            (mixer.Music.Muted, mixer.Effects.Muted) = (music, !music);
        else if (music)
            mixer.Music.Stop();
        else
            mixer.Effects.Stop();

        Assert.Equal(music ? [Hum, Beep] : [Music], Heard(mixer));
    }

    [Fact]
    public void StoppingInTheMiddleOfANoteDoesNotClick()
    {
        var mixer = NewMixer();
        mixer.Music.Play("Tune");
        var playing = mixer.Listen(0.25);
        mixer.Music.Stop();

        // The last samples from before the stop are put in front, so that a jump right at the join
        // is measured too.
        float[] stopping = [.. playing[^2..], .. mixer.Listen(0.1)];
        Assert.InRange(stopping.LargestStep(), 0, playing.LargestStep());
    }

    [Theory]
    [InlineData("release=.01")]
    [InlineData("release=0")]
    public void StoppingEndsAHeldNoteWhateverItsRelease(string release)
    {
        // The note is held for 2 seconds, far longer than the test listens, so only Stop can
        // explain the silence.
        Write("effects/Hum.recipe", $"effect loop=2\n0 sine {Hum} 2 gain=.2 {release}");
        var mixer = NewMixer();
        mixer.Effects.Play("Hum", loop: true);
        Assert.Equal([Hum], Heard(mixer));

        mixer.Effects.Stop();
        Assert.Empty(Heard(mixer));
    }

    [Fact]
    public void TwentyEffectsAtOnceAreTurnedDownAndNotClipped()
    {
        for (var i = 0; i < 20; i++)
            Write($"effects/Hum{i}.recipe", $"effect\n0 plain {Hum} 1");
        var mixer = NewMixer();
        for (var i = 0; i < 20; i++)
            mixer.Effects.PlayOneShot($"Hum{i}");

        var samples = mixer.Listen(0.5);
        // Twenty sines of 0.2 add up to 4, so the peak shows that the mix was turned down to just
        // under full scale.
        Assert.InRange(samples.Peak(), 0.9, 0.99);
        // Clipping a sine adds odd harmonics, and the third, at 3000 Hz, would be the strongest.
        Assert.InRange(samples.Strength(3 * Hum), 0, 0.005);
    }

    [Fact]
    public void ManyNotesAtOnceSoundAsEachDoesAlone()
    {
        // More notes than are worked on side by side at once, plain and filtered, quiet enough that the limiter stays out.
        Write("instruments.txt", "plain sine gain=.02 release=.01\nbuzz saw gain=.02 release=.01 low=3000>500 q=2");
        var notes = Enumerable.Range(0, 20).Select(i => $"Note{i}").ToArray();
        for (var i = 0; i < notes.Length; i++)
            Write($"effects/{notes[i]}.recipe", $"effect\n0 {(i % 2 == 0 ? "buzz" : "plain")} {300 + 97 * i} .3");

        var together = NewMixer();
        foreach (var note in notes)
            together.Effects.PlayOneShot(note);
        var heard = together.Listen(0.4);
        foreach (var note in notes)
        {
            var alone = NewMixer();
            alone.Effects.PlayOneShot(note);
            var samples = alone.Listen(0.4);
            // Mixing is a plain sum, so taking away each note played alone must leave nothing but
            // rounding errors.
            for (var i = 0; i < heard.Length; i++)
                heard[i] -= samples[i];
        }

        Assert.InRange(heard.Peak(), 0, 1e-5);
    }

    [Fact]
    public void WithoutADeviceOrdersDoNotPileUp()
    {
        // Nobody listens to this mixer, so nothing takes its orders away.
        var mixer = new AudioMixer(folder.FullName);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100_000; i++)
            mixer.Effects.PlayOneShot("Beep");

        // At 100,000 orders the limit is a fifth of a byte each, so keeping even one object per
        // order would break it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000);
    }

    [Fact]
    public void ATrackAskedForBeforeTheFolderIsReadStartsAfterwards()
    {
        var mixer = new AudioMixer(folder.FullName);
        mixer.Music.Play("Tune");

        // Given a path, the mixer can be used before its sounds are loaded, so the test keeps
        // listening until the tune passes half its amplitude.
        Assert.True(SpinWait.SpinUntil(() => mixer.Listen(0.01).Peak() > 0.1, TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("tune a4 b4 c5")]
    [InlineData("tune a4 h4")]
    [InlineData("tune a4 | b4")]
    [InlineData("tuba a4")]
    [InlineData("part bass plain gian=2")]
    public void AMistakeInAScoreIsReportedWithItsLine(string line)
    {
        WriteScore(line);

        // WriteScore puts the given line fifth, and a single mistake is expected, with no further
        // ones following from it.
        Assert.StartsWith("Tune.score:5: ", Assert.Single(SoundLibrary.Load(folder.FullName).Mistakes));
    }

    [Theory]
    [InlineData("effects/Hum.recipe", "")]
    [InlineData("effects/Hum.recipe", "effect\n0 plain 1000")]
    [InlineData("effects/Hum.recipe", "effect\n0 plain 1000 .3 times=0")]
    [InlineData("effects/Hum.recipe", "effect\n0 plain 1000 .3 pan=2")]
    [InlineData("effects/Hum.recipe", "effect\n0 saw 50>60 -.0001 low=900 q=0")]
    [InlineData("music/Other.score", "track beats=0\nsection a\nchords A\nplay a")]
    [InlineData("instruments.txt", "horn kazoo\nplain sine gain=.2 release=.01")]
    public void ABrokenFileSilencesNothingElse(string file, string text)
    {
        Write(file, text);
        var mixer = NewMixer();
        mixer.Music.Play("Tune");
        mixer.Effects.PlayOneShot("Hum");
        mixer.Effects.PlayOneShot("Beep");

        // Hum is left out of the comparison, since some of the cases break it and others do not;
        // the tune and the beep must sound in each.
        Assert.Equal([Music, Beep], Heard(mixer).Except([Hum]));
    }

    /// <summary>The pitches that sound once the last order has had a moment to take effect.</summary>
    static int[] Heard(AudioMixer mixer)
    {
        mixer.Listen(0.05);
        var samples = mixer.Listen(0.1);
        // The threshold is a tenth of a sine's amplitude. The result keeps the order Music, Hum,
        // Beep, which the expected lists have to follow.
        return [.. new[] { Music, Hum, Beep }.Where(hertz => samples.Strength(hertz) > 0.02)];
    }

    AudioMixer NewMixer() => new(SoundLibrary.Load(folder.FullName));

    void WriteScore(string line) =>
        Write("music/Tune.score", $"track tempo=120\npart tune plain hold=1\nsection only\nchords A D\n{line}\nplay only");

    void Write(string file, string text) => File.WriteAllText(Path.Combine(folder.FullName, file), text);
}
