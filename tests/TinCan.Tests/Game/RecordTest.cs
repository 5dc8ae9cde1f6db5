namespace TinCan.Tests.Game;

/// <summary>Base of the tests that work on the saved records of a running game, without its screens.</summary>
public abstract class RecordTest : IDisposable
{
    protected Driver Game { get; } = new(language: "en");

    /// <summary>The clock stands still until the game is launched.</summary>
    protected DateTime Now => Game.Clock.GetLocalNow().DateTime;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void SetSetting(string key, string text) => Game.Prepare(save => save.Settings.SetText(key, text));

    /// <summary>Launches a game whose store holds the given values.</summary>
    protected DataMgr Launch(params (string Key, object Value)[] saved)
    {
        Game.Prepare(SkipTutorialUnlessBegun + Saved.Values(saved));
        Game.Launch();
        return DataMgr.Instance;
    }

    /// <summary>Crashes at the end of the frame and launches again, so that only what was flushed comes back.</summary>
    protected DataMgr AfterCrash()
    {
        Game.Frames(1);
        Game.CrashAndRelaunch();
        return DataMgr.Instance;
    }

    protected void Wait(double seconds) => Game.Wait(seconds);

    // A new game would go straight into the first district.
    static void SkipTutorialUnlessBegun(SaveFile save)
    {
        if (!save.Settings.Has(SaveDataKey.Tutorial1)) save.Settings.SetInt(SaveDataKey.Tutorial1, 2);
    }
}
