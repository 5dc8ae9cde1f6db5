/*
 * Reads a score in two passes. The lines between the header and the play order first fill the
 * parts and sections; then Play turns each section named in the order into notes, with barsPlayed
 * as the offset that grows from section to section. All of this state belongs to one track, so a
 * reader serves for one score only.
 */
using TinCan.Engine.Audio.Synthesis;
using Section = System.Collections.Generic.Dictionary<string, TinCan.Engine.Audio.Notation.Staff>;

namespace TinCan.Engine.Audio.Notation;

/// <summary>Turns one track's score into notes.</summary>
sealed class ScoreReader(Band band)
{
    const string Chords = "chords";
    const double Tolerance = 1e-6;
    const float OffbeatGain = 0.85f;

    readonly Dictionary<string, Part> parts = [];
    readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Names that already have a staff of their own in the section being read, as opposed to an
    /// inherited one.
    /// </summary>
    readonly HashSet<string> writtenInSection = [];
    readonly List<Note> notes = [];

    /// <summary>The staves written above the first section, which every section starts from.</summary>
    readonly Section backing = [];

    float swing;
    int tempo;
    int beats;
    int barsPlayed;

    public Sound Read(List<SourceLine> lines)
    {
        if (lines is not [{ Words: ["track"] } header, .., { Words: ["play", _, ..] } order])
            throw lines[0].Mistake("a score starts with a 'track' line and ends with a 'play' line");
        (tempo, beats, swing) = (header.TakeCount("tempo", 120), header.TakeCount("beats", 4), header.Take("swing", 0.5f));

        var section = backing;
        foreach (var line in lines[1..^1])
        {
            section = ReadLine(line, section);
            line.Finish();
        }
        foreach (var name in order.Words.Skip(1))
            Play(order, Find(order, sections, name));

        var sound = new Sound(notes, Block.Count(Seconds(barsPlayed)))
        {
            Gain = header.Take("gain", 1),
            Echo = header.Take("echo", 0),
        };
        header.Finish();
        return sound;
    }

    static T Find<T>(SourceLine line, Dictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw line.Mistake($"'{name}' is not written above");

    /// <summary>Returns the section that the next line belongs to.</summary>
    Section ReadLine(SourceLine line, Section section)
    {
        switch (line.Words)
        {
            case ["part", var name, var instrument]:
                // Parts are looked up only once all lines are read, so the last definition of a
                // name holds for every section.
                parts[name] = new Part(line, band.Tones(line, instrument));
                break;
            case ["section", var name]:
                writtenInSection.Clear();
                // Copies the table but shares the staves in it, so an inherited staff must be
                // replaced and never appended to.
                return sections[name] = new Section(line.Take("like") is { } model ? Find(line, sections, model) : backing);
            // Has to stand before the next case, which would take "as" for a word of the bars.
            // Both names then share one staff.
            case [var name, "as", var other] when parts.ContainsKey(name):
                section[name] = Find(line, section, other);
                break;
            case [var name, _, ..] when name == Chords || parts.ContainsKey(name):
                // The first line for a name replaces what the section inherited; further lines add
                // bars to it.
                if (writtenInSection.Add(name)) section[name] = new Staff(line, beats);
                section[name].Append(line);
                break;
            default:
                throw line.Mistake("expected a part, a section or a part's bars");
        }
        return section;
    }

    void Play(SourceLine order, Section section)
    {
        // The chords set the section's length, and every other staff must fill it a whole number
        // of times.
        var harmony = Find(order, section, Chords);
        var changes = harmony.Fill(harmony.Bars).Select(step => (step.Start, Chord: Chord.Read(step.Line, step.Word))).ToList();
        // The end of the section wraps round to its own first chord: in 4 bars, bar 4 reads as bar
        // 0. The tolerance catches starts that rounding has left just short of a change.
        Chord ChordAt(double bar) => changes.FindLast(change => change.Start <= (bar + Tolerance) % harmony.Bars).Chord;

        foreach (var (name, staff) in section.Where(entry => entry.Key != Chords))
        {
            foreach (var step in staff.Fill(harmony.Bars))
            {
                var end = step.Start + step.Length;
                var start = Seconds(barsPlayed + step.Start);
                // Full gain on the beat only: with 4 beats, a start of 0.25 bars is beat 1 and
                // 0.125 is half a beat, thus softer.
                var accent = (step.Start * beats + Tolerance) % 1 < 2 * Tolerance ? 1 : OffbeatGain;
                // Taken between two swung times, so a note's length follows the swing too.
                var seconds = Seconds(barsPlayed + end) - start;
                notes.AddRange(parts[name].Play(step, start, seconds, accent, ChordAt(step.Start), ChordAt(end)));
            }
        }
        barsPlayed += harmony.Bars;
    }

    // Swing stretches the first half of every beat at the cost of the second.
    double Seconds(double bar)
    {
        var beat = Math.Floor(bar * beats);
        var within = bar * beats - beat;
        // A swing of 0.5 is even. At 2/3 the middle of a beat moves to 0.667 of it, which at tempo
        // 120 is 0.333 seconds instead of 0.25.
        var swung = within < 0.5 ? 2 * within * swing : 1 - 2 * (1 - within) * (1 - swing);
        return (beat + swung) * 60 / tempo;
    }
}
