namespace TinCan.Engine.Audio;

/// <summary>Mixes the music and the effects. The game's thread gives the orders; the audio thread pulls the samples.</summary>
public sealed class AudioMixer(string soundFolder)
{
    public const int SampleRate = 44100;

    public string SoundFolder { get; } = soundFolder;

    public MusicPlayer Music { get; } = new();

    public EffectPlayer Effects { get; } = new();

    /// <summary>Overwrites <paramref name="stereo"/> with the next samples, left and right in turn.</summary>
    public void Render(Span<float> stereo) => stereo.Clear();
}
