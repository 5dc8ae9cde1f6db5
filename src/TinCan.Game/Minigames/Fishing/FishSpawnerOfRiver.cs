namespace TinCan.Game.Minigames.Fishing;

/// <summary>
/// The ten fish in the river: drawn by kind at the start of each play, hidden until it begins, and each one landed replaced
/// by a new one at once, so that ten always swim.
/// </summary>
public sealed class FishSpawnerOfRiver : Node
{
    public const int MAXFISHCOUNT = 10;

    /// <summary>The corners of the water that the fish swim in, in canvas units.</summary>
    public static readonly Vector2 _leftTopLine = Canvas.FromPixel(70, 330), _rightBottomLine = Canvas.FromPixel(1210, 640);

    readonly List<FishOfRiver> _fishes = [];

    public IReadOnlyList<FishOfRiver> Fishes => _fishes;

    public void Init()
    {
        GameReset();
        for (int i = 0; i < MAXFISHCOUNT; i++) Make().Hide();
    }

    public void GameStart()
    {
        foreach (var fish in _fishes) fish.Show();
    }

    /// <summary>A new fish in place of one that was landed.</summary>
    public FishOfRiver CreateFish() => Make();

    /// <summary>Takes a landed fish out of the river, then lets a new one in, whether or not the old one was still there.</summary>
    public void RemoveFish(FishOfRiver fish)
    {
        if (_fishes.Remove(fish)) fish.Destroy();
        CreateFish();
    }

    public void GameReset()
    {
        foreach (var fish in _fishes) fish.Destroy();
        _fishes.Clear();
    }

    /// <summary>One step of swimming for every fish, in turn.</summary>
    public void ReceiveUpdate(float dt)
    {
        foreach (var fish in _fishes) fish.ReceiveUpdate(dt);
    }

    FishOfRiver Make()
    {
        var fish = Add(new FishOfRiver(FishKinds.Draw()));
        fish.Init(_leftTopLine, _rightBottomLine);
        _fishes.Add(fish);
        return fish;
    }
}
