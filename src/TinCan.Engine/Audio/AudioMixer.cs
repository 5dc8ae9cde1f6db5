using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio;

/// <summary>
/// Mixes the music and the effects. The game's thread only leaves orders; the audio thread pulls the samples, which are
/// synthesised as they are needed. Until the first pull nothing is read or computed.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<SoundLibrary>> library;
    readonly Limiter limiter = new();
    readonly float[] block = new float[Block.StereoSamples];
    int handedOut = Block.StereoSamples;

    /// <summary>
    /// Reads the folder on a thread of its own once samples are first asked for, and is silent until it has. The shared
    /// worker threads may all be busy for a long while, preparing pictures or drawing in bands, and the sound must not wait
    /// for them.
    /// </summary>
    public AudioMixer(string soundFolder) => library = new(() => Task.Factory.StartNew(
        () => Prepare(soundFolder), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));

    /// <summary>Plays from the first sample on.</summary>
    public AudioMixer(SoundLibrary sounds) => library = new(Task.FromResult(sounds));

    public MusicPlayer Music { get; } = new();

    public EffectPlayer Effects { get; } = new();

    /// <summary>
    /// Overwrites <paramref name="stereo"/> with the next samples, left and right in turn. For one thread only.
    /// </summary>
    public void Render(Span<float> stereo)
    {
        while (!stereo.IsEmpty)
        {
            if (handedOut == block.Length) MixBlock();
            var count = Math.Min(stereo.Length, block.Length - handedOut);
            block.AsSpan(handedOut, count).CopyTo(stereo);
            handedOut += count;
            stereo = stereo[count..];
        }
    }

    static SoundLibrary Prepare(string folder)
    {
        var sounds = SoundLibrary.Load(folder);
        foreach (var mistake in sounds.Mistakes)
            Console.Error.WriteLine($"A sound is left out: {mistake}");
        Rehearse(sounds);
        return sounds;
    }

    // Has the synthesiser compiled here, so that the audio thread does not wait for that in the middle of a buffer.
    static void Rehearse(SoundLibrary sounds)
    {
        var mixer = new AudioMixer(sounds);
        foreach (var effect in sounds.EffectNames)
        {
            mixer.Effects.PlayOneShot(effect);
            mixer.MixBlock();
        }
    }

    void MixBlock()
    {
        handedOut = 0;
        Array.Clear(block);
        if (library.Value is not { IsCompletedSuccessfully: true, Result: var sounds }) return;
        Music.Mix(block, sounds);
        Effects.Mix(block, sounds);
        limiter.Apply(block);
    }
}
