using System.IO.Enumeration;

namespace TinCan.Drive;

/// <summary>
/// Name patterns on the command line: "*" and "?" are wildcards, and a pattern without them matches any part of a name.
/// </summary>
static class Pattern
{
    public static bool Matches(string? pattern, string name) =>
        pattern is null
            || FileSystemName.MatchesSimpleExpression(pattern.AsSpan().ContainsAny('*', '?') ? pattern : $"*{pattern}*", name);
}
