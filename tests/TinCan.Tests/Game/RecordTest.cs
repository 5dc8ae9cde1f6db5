namespace TinCan.Tests.Game;

/// <summary>Base of the tests that launch one game from a few saved values.</summary>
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

    /// <summary>Lets the frame end, crashes, and returns what the next launch finds: only what was flushed.</summary>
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
