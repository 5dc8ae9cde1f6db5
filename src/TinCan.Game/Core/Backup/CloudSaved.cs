/*
 * Gives the signed-in player one copy of the game in a saved-game service. Open, Save and Load all
 * pass their work to Try, which checks the sign-in, runs the operation and turns an IOException
 * into a log line and a failure term. A null answer therefore means success.
 */
using TinCan.Game.Core.Accounts;

namespace TinCan.Game.Core.Backup;

/// <summary>The signed-in player's one saved game. Each operation answers the term that says what failed, or null.</summary>
public sealed class CloudSaved(ISavedGames service)
{
    public string Location => service.Location;

    static string FileName => $"{AccountMgr.Instance.PlayerId}_RVZDATA";

    /// <param name="savedAt">Null where there is no copy.</param>
    public string? Open(out DateTimeOffset? savedAt) =>
        Try(() => service.Open(FileName), out savedAt, "OnSavedGameOpened Fail", "CloudOpenFailed");

    /// <summary>
    /// The ?? reaches the write only when the open answered null, so a failed open leaves the
    /// stored copy untouched and its term is the one returned.
    /// </summary>
    public string? Save(string text) =>
        Try(() => service.Open(FileName), out _, "OnSavedGameOpendToSave Fail", "CloudOpenFailed")
        ?? Try(() => Write(text), out _, "Save Fail", "CloudWriteFailed");

    public string? Load(out string? text) => Try(() => service.Read(FileName), out text, "Load Fail", "CloudReadFailed");

    static string? Try<T>(Func<T> operation, out T? result, string logLine, string failureTerm)
    {
        // Cleared first, so that every failing path leaves the caller with a default result.
        result = default;
        if (!AccountMgr.Instance.IsLogin) return "CloudNotSignedIn";
        try
        {
            result = operation();
            return null;
        }
        catch (IOException error)
        {
            Log.Info($"{logLine}: {error.Message}");
            return failureTerm;
        }
    }

    /// <summary>
    /// The constant true is there because Try needs an operation that returns a value; failure
    /// shows only as an exception.
    /// </summary>
    bool Write(string text)
    {
        service.Write(FileName, text, Clock.UtcNow);
        Log.Info("Save Success : " + FileName);
        return true;
    }
}
