using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio;

/// <summary>Plays a sound through a mixer of its own and returns the stereo samples.</summary>
public static class Recorder
{
    /// <summary>Longer than any note or echo rings on.</summary>
    const float TailSeconds = 5;

    const float Silence = 0.0002f;

    /// <summary>One pass of a track as it sounds while it loops: its end rings on into its start.</summary>
    public static float[] Track(SoundLibrary library, string name)
    {
        var track = library.Track(name) ?? throw new KeyNotFoundException($"There is no track {name}.");
        var mixer = new AudioMixer(library);
        mixer.Music.Play(name);
        var samples = new float[track.Length * Block.StereoSamples];
        mixer.Render(samples);
        mixer.Render(samples.AsSpan(0, Math.Min(track.Length, Block.Count(TailSeconds)) * Block.StereoSamples));
        return samples;
    }

    /// <summary>An effect, until it has died away.</summary>
    public static float[] Effect(SoundLibrary library, string name)
    {
        var effect = library.Effect(name) ?? throw new KeyNotFoundException($"There is no effect {name}.");
        var mixer = new AudioMixer(library);
        mixer.Effects.PlayOneShot(name);
        var samples = new float[(effect.Length + Block.Count(TailSeconds)) * Block.StereoSamples];
        mixer.Render(samples);
        var lastFrame = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Silence) / 2;
        return samples[..(2 * lastFrame + 2)];
    }
}
