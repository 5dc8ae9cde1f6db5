namespace TinCan.Game.Minigames.MartialTest;

/// <summary>The pool of fifteen "+1" texts; a strike while all of them are rising shows none.</summary>
public sealed class ScoreSpawn : Node
{
    public const int ScoreCount = 15;

    public List<Score> _scores { get; private set; } = [];

    public void GameInit()
    {
        GameReset();
        _scores = [.. Enumerable.Range(0, ScoreCount).Select(_ => Add(new Score().Hidden()))];
    }

    /// <summary>Shows the first text that is free at the given place beside the target; none when all are rising.</summary>
    public void PullScoreText(Vector2 pos, float width)
    {
        if (_scores.FirstOrDefault(score => !score.Active) is not { } free) return;
        free.Position = new(pos.X + width, pos.Y + 100);
        free.Rise();
    }

    public void GameReset()
    {
        foreach (var score in _scores) score.Destroy();
        _scores = [];
    }
}
