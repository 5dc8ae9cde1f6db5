using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio;

/// <summary>Plays one track at a time, in a loop.</summary>
public sealed class MusicPlayer : AudioGroup
{
    readonly Performance performance;
    volatile Order? wanted;
    volatile float pitch = 1;
    Order? playing;

    internal MusicPlayer() : base(voices: 64) => performance = new Performance(Voices);

    /// <summary>The playing track; null when stopped.</summary>
    public string? Track => wanted?.Track;

    /// <summary>Speeds the track up like a tape: 1.5 is half as fast again and a fifth higher.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = value;
    }

    /// <summary>Plays a track from its start, also when it is the one playing.</summary>
    public void Play(string track) => wanted = new Order(track);

    public void Stop() => wanted = null;

    private protected override void Advance(SoundLibrary library)
    {
        var order = wanted;
        if (order != playing) performance.Start(order is null ? null : library.Track(order.Track), loop: true);
        playing = order;
        performance.Speed = pitch;
        performance.Advance();
    }

    sealed class Order(string track)
    {
        public string Track => track;
    }
}
