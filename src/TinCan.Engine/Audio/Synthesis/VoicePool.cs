namespace TinCan.Engine.Audio.Synthesis;

/// <summary>A bounded set of voices. When all are busy, a new note takes the quietest.</summary>
sealed class VoicePool(int capacity)
{
    readonly List<Voice> voices = [];

    public Voice Take()
    {
        Voice? quietest = null;
        foreach (var voice in voices)
        {
            if (voice.Owner is null) return voice;
            if (quietest is null || voice.Importance < quietest.Importance) quietest = voice;
        }
        if (quietest is not null && voices.Count >= capacity) return quietest;
        voices.Add(new Voice());
        return voices[^1];
    }

    public void Cut(Performance owner)
    {
        foreach (var voice in voices)
            if (voice.Owner == owner) voice.Cut();
    }

    public void Mix(Span<float> stereo, Span<float> echoInput)
    {
        foreach (var voice in voices)
            if (voice.Owner is { } owner) voice.Mix(stereo, echoInput, owner.Speed);
    }
}
