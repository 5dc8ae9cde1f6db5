/*
 * Keeps the tones of each instrument under its name and hands them to the readers of scores and
 * recipes. Add fills the table from the instruments' lines, so it has to run before Tones is asked
 * for those names. Tones looks a source up there first and otherwise reads it as a wave, with the
 * settings of the asking line. ReadTone serves both and uses up each setting it knows, so that the
 * line's Finish can reject the rest.
 */
using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio.Notation;

/// <summary>The named instruments, each a few tones that sound together.</summary>
sealed class Band
{
    readonly Dictionary<string, List<Tone>> instruments = [];

    /// <summary>Adds a line's tone to the instrument that it names.</summary>
    public void Add(SourceLine line)
    {
        if (line.Words is not [var name, var wave] || ReadTone(line, wave) is not { } tone)
            throw line.Mistake("expected an instrument's name and a wave");
        // Taken here and not in ReadTone, because on a part's or layer's line the gain belongs to
        // that part or layer.
        tone = tone with { Gain = line.Take("gain", 1) };
        line.Finish();
        // A repeated name keeps its list, so each further line stacks another tone.
        instruments.TryAdd(name, []);
        instruments[name].Add(tone);
    }

    /// <summary>The tones of a named instrument, or the one tone that a wave and the line's settings describe.</summary>
    public List<Tone> Tones(SourceLine line, string source) =>
        instruments.GetValueOrDefault(source)
        ?? [ReadTone(line, source) ?? throw line.Mistake($"'{source}' is neither an instrument nor a wave")];

    static Tone? ReadTone(SourceLine line, string waveName)
    {
        if (!Enum.TryParse<Wave>(waveName, ignoreCase: true, out var wave)) return null;
        // Only the first filter found is used up: with low=800 band=500 the band stays behind and
        // Finish rejects it.
        var (filter, cutoff) = line.Take("low") is { } low ? (FilterKind.Low, low)
            : line.Take("band") is { } band ? (FilterKind.Band, band)
            : line.Take("high") is { } high ? (FilterKind.High, high)
            : (FilterKind.None, null);
        return new Tone(wave)
        {
            Attack = line.Take("attack", 0.001f),
            Decay = line.Take("decay", 0),
            Sustain = line.Take("sustain", 0),
            Release = line.Take("release", 0.08f),
            Pitch = line.Take("pitch") is { } pitch ? Pitches.Glide(line, pitch) : null,
            Ratio = line.Take("ratio", 1),
            Duty = line.Take("duty", 0.5f),
            Bend = line.TakePair("bend"),
            Vibrato = line.TakePair("vibrato"),
            Tremolo = line.TakePair("tremolo"),
            Modulation = line.TakePair("fm"),
            Filter = filter,
            Cutoff = cutoff is null ? null : Pitches.Glide(line, cutoff),
            Resonance = line.Take("q", 0.7f),
            Sweep = line.Take("sweep", 0),
        };
    }
}
