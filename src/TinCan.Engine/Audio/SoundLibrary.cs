using TinCan.Engine.Audio.Notation;
using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio;

/// <summary>Every track and effect of a sound folder, kept as notes and never as samples.</summary>
public sealed class SoundLibrary
{
    readonly Dictionary<string, Sound> tracks = [];
    readonly Dictionary<string, Sound> effects = [];

    public IEnumerable<string> TrackNames => tracks.Keys;

    public IEnumerable<string> EffectNames => effects.Keys;

    /// <exception cref="FormatException">A file has a mistake; the message names its line.</exception>
    public static SoundLibrary Load(string folder)
    {
        var band = new Band(SourceLine.Read(Path.Combine(folder, "instruments.txt")));
        var library = new SoundLibrary();
        foreach (var file in Directory.GetFiles(Path.Combine(folder, "music"), "*.score"))
            library.tracks[Path.GetFileNameWithoutExtension(file)] = new ScoreReader(band).Read(SourceLine.Read(file));
        foreach (var file in Directory.GetFiles(Path.Combine(folder, "effects"), "*.recipe"))
            library.effects[Path.GetFileNameWithoutExtension(file)] = new RecipeReader(band).Read(SourceLine.Read(file));
        return library;
    }

    internal Sound? Track(string name) => tracks.GetValueOrDefault(name);

    internal Sound? Effect(string name) => effects.GetValueOrDefault(name);
}
