using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio.Notation;

/// <summary>One player of a score: an instrument, its place in the mix and how it reads its staff.</summary>
sealed class Part(SourceLine line, List<Tone> tones)
{
    const float SoftGain = 0.5f;

    readonly float gain = line.Take("gain", 1);
    readonly float pan = line.Take("pan", 0);
    readonly float hold = line.Take("hold", 0.92f);
    readonly float strum = line.Take("strum", 0);
    readonly int shift = (int)line.Take("shift", 0);
    readonly int lowest = Pitches.Key(line, line.Take("from") ?? "g3");
    readonly bool isDrum = tones.TrueForAll(tone => tone.Pitch is not null || tone.Wave == Wave.Noise);

    /// <summary>The notes of one step, given in seconds, over a chord and ahead of the chord that follows the step.</summary>
    public IEnumerable<Note> Play(Step step, double start, double seconds, float accent, Chord chord, Chord next)
    {
        int[] keys = step.Word switch
        {
            "." => [],
            "x" or "o" => isDrum ? [lowest] : [.. chord.Voicing(lowest)],
            "^" => [next.Degree(step.Line, "1", lowest) - 1],
            _ => [.. step.Word.Split('+').Select(word => Key(step.Line, word, chord))],
        };

        // A chord is about as loud as a single note.
        var noteGain = gain * accent * (step.Word == "o" ? SoftGain : 1) / MathF.Sqrt(keys.Length);
        return keys.SelectMany((key, index) => tones.Select(tone =>
            new Note(
                tone, Block.Count(start + index * strum), (float)seconds * hold, Pitches.Hertz(key + shift), noteGain, pan)));
    }

    int Key(SourceLine source, string word, Chord chord) =>
        word is [>= 'a' and <= 'g', ..] ? Pitches.Key(source, word) : chord.Degree(source, word, lowest);
}
