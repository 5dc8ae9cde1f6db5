using TinCan.Engine.Audio.Notation;
using TinCan.Engine.Audio.Synthesis;

namespace TinCan.Engine.Audio;

/// <summary>Every track and effect of a sound folder, kept as notes and never as samples.</summary>
public sealed class SoundLibrary
{
    readonly Dictionary<string, Sound> tracks = [];
    readonly Dictionary<string, Sound> effects = [];
    readonly List<string> mistakes = [];

    public IEnumerable<string> TrackNames => tracks.Keys;

    public IEnumerable<string> EffectNames => effects.Keys;

    /// <summary>What could not be read, each with its file and line.</summary>
    public IReadOnlyList<string> Mistakes => mistakes;

    /// <summary>Reads a folder. A mistake costs only its own file, or its own line of the instruments.</summary>
    public static SoundLibrary Load(string folder)
    {
        var library = new SoundLibrary();
        var band = new Band();
        library.Attempt(() =>
        {
            foreach (var line in SourceLine.Read(Path.Combine(folder, "instruments.txt")))
                library.Attempt(() => band.Add(line));
        });
        library.ReadAll(Path.Combine(folder, "music"), "*.score", library.tracks, lines => new ScoreReader(band).Read(lines));
        library.ReadAll(Path.Combine(folder, "effects"), "*.recipe", library.effects, lines =>
            new RecipeReader(band).Read(lines));
        return library;
    }

    internal Sound? Track(string name) => tracks.GetValueOrDefault(name);

    internal Sound? Effect(string name) => effects.GetValueOrDefault(name);

    void ReadAll(string folder, string pattern, Dictionary<string, Sound> sounds, Func<List<SourceLine>, Sound> read) =>
        Attempt(() =>
        {
            foreach (var file in Directory.GetFiles(folder, pattern))
                Attempt(() => sounds[Path.GetFileNameWithoutExtension(file)] = read(SourceLine.Read(file)));
        });

    void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            mistakes.Add(error.Message);
        }
    }
}
