namespace TinCan.Engine.Audio;

/// <summary>Plays one track at a time, in a loop.</summary>
public sealed class MusicPlayer
{
    public bool Muted { get; set; }

    /// <summary>The playing track; null when stopped.</summary>
    public string? Track { get; private set; }

    /// <summary>Speeds the track up like a tape: 1.5 is half as fast again and a fifth higher.</summary>
    public float Pitch { get; set; } = 1;

    public void Play(string track) => Track = track;

    public void Stop() => Track = null;
}
