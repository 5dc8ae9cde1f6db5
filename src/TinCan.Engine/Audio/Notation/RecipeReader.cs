/*
 * Reads the header and then the layers, each of which adds its repeated notes to one shared list
 * that becomes the sound. The list and the random sequence live as long as the reader, so every
 * recipe needs a new one.
 */
using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio.Notation;

/// <summary>Turns one effect's recipe into notes.</summary>
sealed class RecipeReader(Band band)
{
    const float UnpitchedHertz = 440;

    readonly List<Note> notes = [];

    // Seeded, so that a recipe's scattering is the same at every launch.
    readonly Random random = new(7);

    public Sound Read(List<SourceLine> lines)
    {
        if (lines is not [{ Words: ["effect"] } header, _, ..])
            throw lines[0].Mistake("a recipe needs an 'effect' line and then its layers");
        foreach (var line in lines.Skip(1))
            ReadLayer(line);
        // Note starts count blocks while lengths are in seconds, hence the conversion. The release
        // is included so that the last note can ring out.
        var end = notes.Max(note => note.Start * Block.Seconds + note.Seconds + note.Tone.Release);
        var sound = new Sound(notes, Block.Count(header.Take("loop", end)))
        {
            Gain = header.Take("gain", 1),
            Echo = header.Take("echo", 0),
            Variation = header.Take("vary", 0),
        };
        header.Finish();
        return sound;
    }

    void ReadLayer(SourceLine line)
    {
        if (line.Words is not [var startWord, var source, var pitchWords, var secondsWord])
            throw line.Mistake("expected a start, a source, a pitch and a length");
        var tones = band.Tones(line, source);
        var pitches = pitchWords.Split(',');
        var (start, seconds) = (line.Number(startWord), line.Number(secondsWord));
        var (gain, pan, spread) = (line.Take("gain", 1), line.Take("pan", 0), line.Take("spread", 0));
        // Without "times" each listed pitch sounds once; a larger count goes round the list again.
        var (times, every, fade) = (line.TakeCount("times", pitches.Length), line.Take("every", 0), line.Take("fade", 1));
        var (scatter, detune) = (line.Take("scatter", 0), line.Take("detune", 0));
        line.Finish();

        for (var i = 0; i < times; i++, gain *= fade)
        {
            var pitch = pitches[i % pitches.Length];
            var glide = pitch == "-" ? null : Pitches.Glide(line, pitch);
            // Scatter is a share of "every": with every=0.1 and scatter=0.5 the third note starts
            // 0.2 to 0.25 seconds after the layer's start. The random numbers are drawn even when
            // the settings are zero, so changing a setting leaves later draws alone.
            var block = Block.Count(start + every * (i + scatter * random.NextSingle()));
            // Detune is in semitones, and one draw serves all tones of the note, which keeps them
            // in tune with each other.
            var ratio = MathF.Pow(2, detune * Either() / 12);
            var side = Math.Clamp(pan + spread * Either(), -1, 1);
            // A tone's own pitch wins over the layer's.
            foreach (var tone in tones.Select(tone => tone with { Pitch = tone.Pitch ?? glide, Ratio = tone.Ratio * ratio }))
                notes.Add(new Note(tone, block, seconds, UnpitchedHertz, gain, side));
        }
    }

    float Either() => 2 * random.NextSingle() - 1;
}
