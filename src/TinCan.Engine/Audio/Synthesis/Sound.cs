namespace TinCan.Engine.Audio.Synthesis;

/// <summary>A track or an effect, ready to play: its notes in order, and its length in blocks.</summary>
sealed class Sound(IEnumerable<Note> notes, int length)
{
    public Note[] Notes { get; } = [.. notes.OrderBy(note => note.Start)];

    public int Length { get; } = length;

    public float Gain { get; init; } = 1;

    /// <summary>The share of the sound that is sent to the room's echo.</summary>
    public float Echo { get; init; }

    /// <summary>Semitones by which each playing may be out of tune, so that repeats do not tire the ear.</summary>
    public float Variation { get; init; }
}
