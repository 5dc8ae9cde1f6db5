namespace TinCan.Engine.Audio.Notation;

/// <summary>A chord symbol such as F#m7: its root in semitones above C, and its notes in semitones above the root.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Read(SourceLine line, string symbol)
    {
        var (root, quality) = Pitches.Root(line, symbol);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "5" => [0, 7, 7],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "aug" => [0, 4, 8],
            "dim" => [0, 3, 6, 9],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "m7b5" => [0, 3, 6, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw line.Mistake($"'{symbol}' is not a known chord"),
        });
    }

    /// <summary>The chord's notes within the octave from <paramref name="lowest"/> up, so that changes move little.</summary>
    public IEnumerable<int> Voicing(int lowest) =>
        Intervals.Select(interval => Above(lowest, Root + interval)).Distinct().Order();

    /// <summary>One note of the chord, counted from its first root at or above <paramref name="lowest"/>.</summary>
    public int Degree(SourceLine line, string degree, int lowest) => Above(lowest, Root) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "6" => 9,
        "7" => Intervals.Length > 3 ? Intervals[3] : 12,
        "8" => 12,
        "10" => 12 + Intervals[1],
        "12" => 12 + Intervals[2],
        "_5" => Intervals[2] - 12,
        _ => throw line.Mistake($"'{degree}' is not a note of a chord"),
    };

    static int Above(int lowest, int semitones) => lowest + ((semitones - lowest) % 12 + 12) % 12;
}
