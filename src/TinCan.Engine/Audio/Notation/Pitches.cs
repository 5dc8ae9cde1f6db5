using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio.Notation;

/// <summary>Reads note names. A key counts semitones, with middle C (c4) at 60.</summary>
static class Pitches
{
    const string Letters = "c d ef g a b";

    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <summary>The semitones above C of the letter and accidental that start a word, and the rest of the word.</summary>
    public static (int Semitones, string Suffix) Root(SourceLine line, string word)
    {
        var letter = word.Length > 0 ? Letters.IndexOf(char.ToLowerInvariant(word[0])) : -1;
        if (letter < 0) throw line.Mistake($"'{word}' is not a note");
        return word[1..] switch
        {
            ['#', .. var rest] => (letter + 1, rest),
            ['b', .. var rest] => (letter - 1, rest),
            var rest => (letter, rest),
        };
    }

    public static int Key(SourceLine line, string word) =>
        Root(line, word) is (var semitones, [>= '0' and <= '9' and var octave])
            ? 12 * (octave - '0' + 1) + semitones
            : throw line.Mistake($"'{word}' needs an octave");

    /// <summary>A note name or a number of hertz.</summary>
    public static float Frequency(SourceLine line, string word) =>
        word is [>= 'a' and <= 'g', ..] ? Hertz(Key(line, word)) : line.Number(word);

    /// <summary>Frequencies joined by "&gt;".</summary>
    public static Contour Glide(SourceLine line, string word) =>
        new([.. word.Split('>').Select(point => Frequency(line, point))]);
}
