using System.Diagnostics;

namespace TinCan.Tests.Desktop;

/// <summary>The real executable on a virtual screen. A headless game plays along, to say what the screen should show.</summary>
public sealed class RealWindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "TinCan.Desktop.dll");

    readonly VirtualScreen screen = new();
    readonly Driver twin = Driver.Launched(PreparedSaves.PastTutorial, "en");
    readonly Driver save = new();
    Process? game;

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        screen.Dispose();
        twin.Dispose();
        save.Dispose();
    }

    [Fact]
    public void ThePointerAndTheKeyboardPlayItAndQuittingSaves()
    {
        Start();
        Click("OpenOptionPopup");
        PressEscape();
        PressEscape();
        screen.Click(PointOn("OnClickQuit"));
        AssertOrderlyExit();
    }

    // Each of the window's ways of drawing shows what the headless game draws: the game's own drawing copied in whole where
    // GL fills pixels on the processor, as it does here; quads, as on a graphics card; and SDL's renderer without GL.
    [Theory]
    [InlineData("TERM", Drawing.Copied)]
    [InlineData("TERM", Drawing.Quads)]
    [InlineData("INT", Drawing.WithoutGl)]
    public void ASignalTakesTheOrderlyWayOutWhateverDraws(string signal, Drawing drawing)
    {
        Start(drawing);
        Process.Start("sh", ["-c", $"kill -{signal} {game!.Id}"]).WaitForExit();
        AssertOrderlyExit();
    }

    // Bare, as a player starts it, and with a folder, as scripts do.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutADisplayItEndsWithOneLine(bool namedFolder)
    {
        var start = screen.Command("dotnet", [Executable, .. namedFolder ? ["--data-dir", save.DataFolder] : (string[])[]]);
        start.Environment.Remove("DISPLAY");
        start.Environment["XDG_DATA_HOME"] = save.DataFolder;
        start.RedirectStandardError = true;
        game = Process.Start(start)!;
        Assert.Equal("Tin Can Tycoon: There is no display to open a window on.", game.StandardError.ReadToEnd().Trim());
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }

    // The sound library is told to read an empty configuration, in which there is no device at all.
    [Fact]
    public async Task WithoutASoundDeviceItSaysSoOnceInItsLog()
    {
        var configuration = Path.Combine(save.DataFolder, "no-devices.conf");
        Directory.CreateDirectory(save.DataFolder);
        File.WriteAllText(configuration, "");
        Start(adjust: start =>
        {
            start.ArgumentList.Add("--dev");
            start.Environment["SDL_AUDIO_DRIVER"] = "alsa";
            start.Environment["ALSA_CONFIG_PATH"] = configuration;
            start.RedirectStandardError = true;
        });
        var said = game!.StandardError.ReadToEndAsync();
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        AssertOrderlyExit();

        var lines = (await said).Split('\n');
        Assert.Single(lines, line => line.StartsWith("There is no sound device, so the game is silent", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.StartsWith("ALSA", StringComparison.Ordinal));
    }

    public enum Drawing { Copied, Quads, WithoutGl }

    void Start(Drawing drawing = Drawing.Copied, Action<ProcessStartInfo>? adjust = null)
    {
        save.Prepare(PreparedSaves.PastTutorial);
        // A process started in the background inherits an ignored SIGINT; a player's does not.
        var start =
            screen.Command("env", "--default-signal=INT", "dotnet", Executable, "--data-dir", save.DataFolder, "--lang", "en");
        if (drawing == Drawing.WithoutGl) start.Environment["SDL_OPENGL_LIBRARY"] = "no-such-library";
        if (drawing == Drawing.Quads) start.Environment["TINCAN_GL_QUADS"] = "1";
        adjust?.Invoke(start);
        game = Process.Start(start)!;
        AwaitTheTwinsScreen();
    }

    Vector2 PointOn(string name) => twin.PointOn(twin.Controls().Single(control => control.Name == name))!.Value;

    void Click(string name)
    {
        screen.Click(PointOn(name));
        twin.Click(name);
        AwaitTheTwinsScreen();
    }

    void PressEscape()
    {
        screen.Xdotool("key", "Escape");
        twin.Key(Key.Escape);
        AwaitTheTwinsScreen();
    }

    // Clouds drift and figures sway, so the two are never quite the same.
    void AwaitTheTwinsScreen()
    {
        twin.Settle();
        var expected = twin.Draw();
        for (var watch = Stopwatch.StartNew(); screen.Likeness(expected) is < 0.9 and var likeness; Thread.Sleep(100))
            Assert.True(
                watch.Elapsed < Patience && !game!.HasExited,
                $"The window is only {likeness:P0} like the headless game.");
    }

    void AssertOrderlyExit()
    {
        Assert.True(game!.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.True(save.OnDisk(saves => saves.Game.Has("LastPlayTime")));
    }
}
