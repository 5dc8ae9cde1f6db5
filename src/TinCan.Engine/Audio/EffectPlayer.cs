using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio;

/// <summary>Plays one current effect, which may loop, and one-shots over it.</summary>
public sealed class EffectPlayer : AudioGroup
{
    const int MaxWaitingOrders = 64;
    const int MaxOneShots = 32;

    // Copies of one effect that start closer than this are heard as one, only louder.
    const float MinRepeatSeconds = 0.025f;

    readonly Queue<(Verb Verb, string Effect)> orders = new();
    readonly Lock ordersLock = new();
    readonly Random variation = new(1);
    readonly Performance current;
    readonly Performance[] oneShots = new Performance[MaxOneShots];

    internal EffectPlayer() : base(voices: 160)
    {
        current = new Performance(Voices);
        for (var i = 0; i < oneShots.Length; i++)
            oneShots[i] = new Performance(Voices);
    }

    /// <summary>Raised on the caller's thread with the name of each effect that is started.</summary>
    public event Action<string>? Played;

    enum Verb { OneShot, Replace, Loop, Stop }

    /// <summary>The effect last given to <see cref="Play"/>; null when stopped.</summary>
    public string? Current { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>Plays an effect once, over whatever else is playing.</summary>
    public void PlayOneShot(string effect)
    {
        Send(Verb.OneShot, effect);
        Played?.Invoke(effect);
    }

    /// <summary>Plays an effect in place of the current one.</summary>
    public void Play(string effect, bool loop = false)
    {
        (Current, IsLooping) = (effect, loop);
        Send(loop ? Verb.Loop : Verb.Replace, effect);
        Played?.Invoke(effect);
    }

    /// <summary>Stops the current effect and every one-shot.</summary>
    public void Stop()
    {
        (Current, IsLooping) = (null, false);
        Send(Verb.Stop, "");
    }

    private protected override void Advance(SoundLibrary library)
    {
        while (Receive(out var order))
        {
            if (order.Verb == Verb.Stop)
                StopAll();
            else if (library.Effect(order.Effect) is { } sound)
                (order.Verb == Verb.OneShot ? PlaceFor(sound) : current)?.Start(sound, order.Verb == Verb.Loop, Tuning(sound));
        }
        current.Advance();
        foreach (var oneShot in oneShots)
            oneShot.Advance();
    }

    // With no device nobody collects the orders, so the oldest make way.
    void Send(Verb verb, string effect)
    {
        lock (ordersLock)
        {
            if (orders.Count == MaxWaitingOrders) orders.Dequeue();
            orders.Enqueue((verb, effect));
        }
    }

    bool Receive(out (Verb Verb, string Effect) order)
    {
        lock (ordersLock)
            return orders.TryDequeue(out order);
    }

    void StopAll()
    {
        current.Stop();
        foreach (var oneShot in oneShots)
            oneShot.Stop();
    }

    /// <summary>A free place, or else the one that has played longest; null when the sound has only just started.</summary>
    Performance? PlaceFor(Sound sound)
    {
        var place = oneShots[0];
        foreach (var oneShot in oneShots)
        {
            if (oneShot.Sound == sound && oneShot.Position * Block.Seconds < MinRepeatSeconds) return null;
            if (place.Sound is not null && (oneShot.Sound is null || oneShot.Position > place.Position))
                place = oneShot;
        }
        return place;
    }

    float Tuning(Sound sound) => MathF.Pow(2, sound.Variation * (2 * variation.NextSingle() - 1) / 12);
}
