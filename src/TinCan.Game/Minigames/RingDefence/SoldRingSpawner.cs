namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// Ten sold rings that take turns flying to the shop's ring icon after a sale. While the one whose turn it is still flies,
/// a sale shows none and the turn waits.
/// </summary>
public sealed class SoldRingSpawner(Vector2 destUI) : Node
{
    public const int COINCOUNT = 10;

    public readonly List<RingSold> _soldRings = new(COINCOUNT);

    public int _currentIndex { get; private set; }

    public void GameInit()
    {
        GameReset();
        for (int i = 0; i < COINCOUNT; i++) _soldRings.Add(Add(new RingSold(destUI).Hidden()));
        _currentIndex = 0;
    }

    public void GenerateCoin(Vector2 startPos, DefenceOfRing defenceOfRing, string ring)
    {
        var coin = _soldRings[_currentIndex];
        if (coin.Active) return;
        coin.Show();
        coin.SetMoveInfo(startPos, defenceOfRing, ring);
        _currentIndex = (_currentIndex + 1) % COINCOUNT;
    }

    public void GameReset()
    {
        foreach (var coin in _soldRings) coin.Destroy();
        _soldRings.Clear();
    }
}
