using TinCan.Desktop.Measuring;
using TinCan.Engine.Audio;
using TinCan.Engine.Storage;
using TinCan.Game.Core.Loading;

namespace TinCan.Desktop;

/// <summary>Opens the devices and the save, runs the game, and turns whatever goes wrong into a message.</summary>
static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        try
        {
            if (Play(options) is not { } writeError) return 0;
            Tell($"The game could not be saved as it closed: {writeError.Message}", inWindow: options.DataFolder is null);
            return 1;
        }
        catch (Exception error) when (error is LaunchException or SaveInUseException or DllNotFoundException)
        {
            // Whoever named a folder is at a terminal and reads it there.
            Tell(error.Message.Split('\n')[0], inWindow: error is SaveInUseException && options.DataFolder is null);
            return 1;
        }
        catch (Exception error)
        {
            // Nothing is committed on this path: the game in memory may be half changed.
            Console.Error.WriteLine(error);
            if (options.Bench) return 2;
            GameWindow.ShowError(
                $"Something went wrong and the game has to close.\nYour last save is untouched.\n\n{error.Message}");
            return 2;
        }
    }

    static void Tell(string line, bool inWindow)
    {
        Console.Error.WriteLine($"{GameApp.Title}: {line}");
        if (inWindow) GameWindow.ShowError(line);
    }

    /// <summary>Runs the game to its end, and returns why its last save failed, if it did.</summary>
    static Exception? Play(LaunchOptions options)
    {
        var assets = Assets.Shipped;
        LoadingScene.WarmUp(assets);

        GameWindow.StartVideo();
        string dataFolder = options.DataFolder ?? SDL_GetPrefPath("", "TinCanTycoon")
            ?? throw new LaunchException("There is no user data folder. Name one with --data-dir.");
        using var saves = SaveFile.Open(dataFolder);
        using var window = new GameWindow();
        var mixer = new AudioMixer(Path.Combine(assets.Folder, "sound"));
        var app = new GameApp(new(window, saves, mixer, options.CloudFolder ?? Path.Combine(dataFolder, "cloud"))
        {
            Language = options.Language,
            Developer = options.Developer,
            Log = options.Developer ? Console.Error.WriteLine : null,
        });
        using var loop = new GameLoop(app, window);
        loop.RunFrame();
        if (options.Bench) Console.WriteLine("The loading scene is on screen.");
        window.SetIcon("core/app-icon");
        using var speaker = new Speaker(mixer);
        if (options.Bench) new WindowBench(app, window, loop).Run();
        while (!app.HasQuit) loop.RunFrame();
        return saves.WriteError;
    }
}
