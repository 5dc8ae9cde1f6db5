namespace TinCan.Game.Minigames.Widgets;

/// <summary>The chunky gold digits of the games' counters, for a <see cref="NumberImage"/>.</summary>
public static class Digits
{
    public static readonly IReadOnlyList<string> Paths = [.. Enumerable.Range(0, 10).Select(digit => $"minigames/shared/digits:d-{digit}")];
}
