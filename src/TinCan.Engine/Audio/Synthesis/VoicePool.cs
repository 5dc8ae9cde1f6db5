namespace TinCan.Engine.Audio.Synthesis;

/// <summary>A bounded set of voices. When all are busy, a new note takes the quietest.</summary>
sealed class VoicePool(int capacity)
{
    readonly List<Voice> voices = [];
    readonly Sines sines = new();
    readonly Filters filters = new();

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

    /// <summary>Adds one block of every sounding voice to the mix and to the echo's input, in the voices' order.</summary>
    public void Mix(Span<float> stereo, Span<float> echoInput)
    {
        var end = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Owner is not { } owner) continue;
            voices[i].Fill(owner.Speed, sines);
            end = i + 1;
        }
        sines.Run();
        for (var i = 0; i < end; i++)
            if (voices[i].Owner is not null) voices[i].Filter(filters);
        filters.Run();
        for (var i = 0; i < end; i++)
            if (voices[i].Owner is not null) voices[i].Mix(stereo, echoInput);
    }
}
