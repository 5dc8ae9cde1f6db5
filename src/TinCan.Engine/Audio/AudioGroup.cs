using System.Runtime.InteropServices;
using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio;

/// <summary>One side of the mixer, with its own voices, echo and mute switch.</summary>
public abstract class AudioGroup
{
    const float MuteStep = 1 / (0.01f * 2 * AudioMixer.SampleRate);

    readonly float[] block = new float[Block.StereoSamples];
    readonly float[] echoInput = new float[Block.Frames];
    Room? room;
    float volume;
    volatile bool muted;

    private protected AudioGroup(int voices) => Voices = new VoicePool(voices);

    /// <summary>A muted group plays on unheard, so the music is where it should be when it comes back.</summary>
    public bool Muted
    {
        get => muted;
        set => muted = value;
    }

    private protected VoicePool Voices { get; }

    /// <summary>On the audio thread: adds the group's next block to the mix.</summary>
    internal void Mix(Span<float> stereo, SoundLibrary library)
    {
        var target = muted ? 0f : 1f;
        if (room is null) (room, volume) = (new Room(), target);

        Advance(library);
        Array.Clear(block);
        Array.Clear(echoInput);
        Voices.Mix(block, echoInput);
        room.Mix(block, echoInput);
        if (volume == target)
            Add(stereo, volume);
        else
            Fade(stereo, target);
    }

    void Add(Span<float> stereo, float gain)
    {
        var mix = MemoryMarshal.Cast<float, Vector<float>>(stereo);
        var own = MemoryMarshal.Cast<float, Vector<float>>(block.AsSpan());
        for (var i = 0; i < own.Length; i++)
            mix[i] += own[i] * gain;
    }

    void Fade(Span<float> stereo, float target)
    {
        var gain = volume;
        for (var i = 0; i < block.Length; i++)
        {
            if (gain != target) gain = Math.Clamp(target, gain - MuteStep, gain + MuteStep);
            stereo[i] += block[i] * gain;
        }
        volume = gain;
    }

    /// <summary>On the audio thread: takes up the game's orders and starts the notes that are due.</summary>
    private protected abstract void Advance(SoundLibrary library);
}
