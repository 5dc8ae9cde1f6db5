using TinCan.Game.Core.Data;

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
        Game.Prepare(save =>
        {
            // A new game would go straight into the first district.
            if (!save.Settings.Has(SaveDataKey.Tutorial1)) save.Settings.SetInt(SaveDataKey.Tutorial1, 2);
            foreach (var (key, value) in saved)
            {
                switch (value)
                {
                    case int number: save.Game.SetInt(key, number); break;
                    case float number: save.Game.SetFloat(key, number); break;
                    case double number: save.Game.SetDouble(key, number); break;
                    default: save.Game.SetBool(key, (bool)value); break;
                }
            }
        });
        Game.Launch();
        return DataMgr.Instance;
    }

    /// <summary>Crashes at the end of the frame and launches again, so that only what was flushed comes back.</summary>
    protected DataMgr Relaunch()
    {
        Game.Frames(1);
        Game.Kill();
        Game.Launch();
        return DataMgr.Instance;
    }

    protected void Wait(double seconds) => Game.Wait(seconds);
}
