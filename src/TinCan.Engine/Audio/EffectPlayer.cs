namespace TinCan.Engine.Audio;

/// <summary>Plays one current effect, which may loop, and any number of one-shots over it.</summary>
public sealed class EffectPlayer
{
    /// <summary>Raised on the caller's thread with the name of each effect that is started.</summary>
    public event Action<string>? Played;

    public bool Muted { get; set; }

    /// <summary>The effect last given to <see cref="Play"/>; null when stopped.</summary>
    public string? Current { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>Plays an effect once, over whatever else is playing.</summary>
    public void PlayOneShot(string effect) => Played?.Invoke(effect);

    /// <summary>Plays an effect in place of the current one.</summary>
    public void Play(string effect, bool loop = false)
    {
        (Current, IsLooping) = (effect, loop);
        Played?.Invoke(effect);
    }

    public void Stop() => (Current, IsLooping) = (null, false);
}
