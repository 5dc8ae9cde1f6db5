/*
 * Renders the shipped sound library to WAV files, music before effects, through one Save method
 * that is given the recorder to use as a delegate.
 */
using System.CommandLine;
using TinCan.Engine.Audio;

namespace TinCan.Drive.Commands;

/// <summary>The command that writes every track and effect as a WAV file.</summary>
public static class SoundCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sound", "Writes every track and effect as music/NAME.wav and effects/NAME.wav.") { folder };
        command.SetAction(given => Write(given.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>Writes music/NAME.wav for each track and effects/NAME.wav for each effect under a folder.</summary>
    public static void Write(string root)
    {
        var library = SoundLibrary.Load(Path.Combine(Assets.Shipped.Folder, "sound"));
        // Any mistake in the library stops the command here, before a folder or file is made, with
        // all the mistakes in one message.
        if (library.Mistakes.Count > 0) throw new DriveException(string.Join('\n', library.Mistakes));
        Save(Path.Combine(root, "music"), library.TrackNames, name => Recorder.Track(library, name));
        Save(Path.Combine(root, "effects"), library.EffectNames, name => Recorder.Effect(library, name));
    }

    static void Save(string folder, IEnumerable<string> names, Func<string, float[]> record)
    {
        Directory.CreateDirectory(folder);
        // Recording runs in parallel, while this loop writes the files one at a time, in no fixed
        // order. An exception from a recorder arrives wrapped in an AggregateException.
        foreach (var (name, samples) in names.AsParallel().Select(name => (name, record(name))))
            WaveFile.Write(Path.Combine(folder, $"{name}.wav"), samples);
    }
}
