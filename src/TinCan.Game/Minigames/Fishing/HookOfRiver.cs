namespace TinCan.Game.Minigames.Fishing;

/// <summary>
/// The hook at the end of the line. While the line is out it bites the first fish that it meets, and it holds that fish
/// until the line is back up, so that no second fish bites on the way. A fish fleeing from it is out of its reach.
/// </summary>
public sealed class HookOfRiver : Node
{
    /// <summary>How far the hook's tip reaches for a fish, in canvas units.</summary>
    public const float Reach = 18;

    /// <summary>The tip of the hook, where a bitten fish is held.</summary>
    public readonly Node _hookPoint = new();

    PlayerOfRiver _player = null!;

    public HookOfRiver()
    {
        Add(new Image("minigames/fishing/hook", 40).At(0, -14));
        Add(_hookPoint.At(4, -30));
    }

    public FishOfRiver? _caughtFish { get; private set; }

    public void Init(PlayerOfRiver player) => _player = player;

    public void SetEmpty() => _caughtFish = null;

    /// <summary>Looks for a fish at the tip, while the line is out and the hook is empty.</summary>
    public void ReceiveUpdate(IReadOnlyList<FishOfRiver> fishes)
    {
        if (_caughtFish is { IsDestroyed: true }) _caughtFish = null;
        if (_caughtFish is not null || _player._castingState != eCASTINGSTATE.Wait) return;
        var tip = _hookPoint.ToWorld(Vector2.Zero);
        var reach = new Rect(tip - new Vector2(Reach), new Vector2(2 * Reach));
        foreach (var fish in fishes)
        {
            if (!fish.IsVisible || fish._bReeling || fish.IsFleeing || !fish.HitBox.Overlaps(reach)) continue;
            _caughtFish = fish;
            _player.StartReeling(fish);
            return;
        }
    }
}
