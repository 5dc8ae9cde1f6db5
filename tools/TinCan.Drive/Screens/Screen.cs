namespace TinCan.Drive.Screens;

/// <summary>One picture of the gallery: the save it starts from and how it is reached from the launch.</summary>
public sealed record Screen(string Name, Action<SaveFile>? Save, Action<Driver> Reach)
{
    /// <summary>Changes what the game is handed, as for the developer panel.</summary>
    public Func<Platform, Platform> Configure { get; init; } = platform => platform;

    /// <summary>The game from which the screen is reached.</summary>
    public Driver Launch(string language)
    {
        var driver = new Driver(language: language) { Configure = Configure };
        if (Save is not null) driver.Prepare(Save);
        driver.Launch();
        return driver;
    }

    /// <summary>Reaches the screen in a language and draws it, to a file if one is given.</summary>
    /// <param name="inspect">Looks at the game once the screen is drawn.</param>
    public void Show(string language, string? file = null, Action<Driver>? inspect = null)
    {
        using var driver = Launch(language);
        Reach(driver);
        driver.Settle();
        try
        {
            driver.Draw();
            inspect?.Invoke(driver);
        }
        finally
        {
            // Also after a content fault: the picture shows what does not fit.
            driver.App.ContentFaults.Clear();
            if (file is not null) driver.Shot(file);
        }
    }
}
