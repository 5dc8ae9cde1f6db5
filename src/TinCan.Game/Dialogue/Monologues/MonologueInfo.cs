namespace TinCan.Game.Dialogue.Monologues;

/// <summary>One monologue: how many pages it has, and the stem of their terms.</summary>
public sealed class MonologueInfo(int pageLen, string term)
{
    public readonly int _pageLen = pageLen >= 1 ? pageLen : throw new ArgumentOutOfRangeException(nameof(pageLen));
    public readonly string _term = term;
}
