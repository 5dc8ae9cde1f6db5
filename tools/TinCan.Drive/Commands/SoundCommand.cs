using System.CommandLine;
using TinCan.Engine.Audio;

namespace TinCan.Drive.Commands;

/// <summary>The command that writes every track and effect as a WAV file.</summary>
static class SoundCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sound", "Writes every track and effect as music/NAME.wav and effects/NAME.wav.") { folder };
        command.SetAction(given =>
        {
            var library = SoundLibrary.Load(Path.Combine(Assets.Shipped.Folder, "sound"));
            if (library.Mistakes.Count > 0) throw new DriveException(string.Join('\n', library.Mistakes));
            string root = given.GetRequiredValue(folder);
            Save(Path.Combine(root, "music"), library.TrackNames, name => Recorder.Track(library, name));
            Save(Path.Combine(root, "effects"), library.EffectNames, name => Recorder.Effect(library, name));
        });
        return command;
    }

    static void Save(string folder, IEnumerable<string> names, Func<string, float[]> record)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, samples) in names.AsParallel().Select(name => (name, record(name))))
            WaveFile.Write(Path.Combine(folder, $"{name}.wav"), samples);
    }
}
