namespace TinCan.Engine.Scene;

/// <summary>The debug log of the running stage.</summary>
public static class Log
{
    public static void Info(string message) => Stage.Current.Logged?.Invoke(message);

    /// <summary>Reports an unknown term or picture, or content that does not fit. Tests fail on it; players play on.</summary>
    public static void ContentFault(string message)
    {
        if (Stage.Current.ContentFaults.Add(message)) Info(message);
    }
}
