using TinCan.Game.Core.Data;

namespace TinCan.Tests.Game;

/// <summary>Base of the tests that work on the saved records of a running game, without its screens.</summary>
public abstract class RecordTest : IDisposable
{
    readonly Driver game = new(language: "en");

    /// <summary>The clock stands still until the game is launched.</summary>
    protected DateTime Now => game.Clock.GetLocalNow().DateTime;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void SetSetting(string key, string text) => game.Prepare(save => save.Settings.SetText(key, text));

    /// <summary>Launches a game whose store holds the given values.</summary>
    protected DataMgr Launch(params (string Key, object Value)[] saved)
    {
        game.Prepare(save =>
        {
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
        game.Launch();
        return DataMgr.Instance;
    }

    /// <summary>Crashes at the end of the frame and launches again, so that only what was flushed comes back.</summary>
    protected DataMgr Relaunch()
    {
        game.Frames(1);
        game.Kill();
        game.Launch();
        return DataMgr.Instance;
    }

    protected void Wait(double seconds) => game.Wait(seconds);
}
