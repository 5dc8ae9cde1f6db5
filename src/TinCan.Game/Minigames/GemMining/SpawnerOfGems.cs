namespace TinCan.Game.Minigames.GemMining;

/// <summary>
/// Throws the mined gems, from a pool made when the game is shown and used in turn. The flight table says which slots
/// have a gem on its way: an entry lives from the throw to the landing, and the bag reads it when a gem is dropped there.
/// </summary>
public sealed class SpawnerOfGems : Node
{
    public const int GEMCOUNT = 70;

    readonly PickGems game;

    public SpawnerOfGems(PickGems game) => this.game = game;

    public List<Gem> _gems { get; } = [];

    public Dictionary<string, (int Row, int Column)> _destSlotdic { get; } = [];

    public int _currentIndex { get; private set; }

    public bool _bPause { get; private set; }

    public static string FlightKey((int Row, int Column) slot) => $"{slot.Row}_{slot.Column}";

    public void GameInit()
    {
        GameReset();
        _currentIndex = 0;
        for (int i = 0; i < GEMCOUNT; i++) _gems.Add(Add(new Gem(game).Hidden()));
        _bPause = false;
    }

    /// <summary>
    /// Throws a gem from a canvas point towards the first free slot, which is reserved and saved now, so that a gem still in
    /// the air when the game is left is in the bag all the same.
    /// </summary>
    public void PullGem(Vector2 pos, eBAGSTATE bagState)
    {
        if (_gems.Count == 0 || _gems[_currentIndex].Active) return;
        if (game._bagOfGems.IndexOfEmptySlot() is not { } slotNum) return;
        _destSlotdic[FlightKey(slotNum)] = slotNum;
        game._bagOfGems.SlotGetGem(slotNum, _currentIndex);
        var gem = _gems[_currentIndex];
        gem.SetDestPosAndSlotNum(game._bagOfGems.Slot(slotNum), slotNum, bagState);
        var from = game._field.ToLocal(pos) + new Vector2(bagState == eBAGSTATE.Close ? -2.5f : -2f, 0);
        gem.Launch(from, new(Rng.Range(-3.5f, 3.5f), Rng.Range(6.5f, 8f)));
        _currentIndex = (_currentIndex + 1) % GEMCOUNT;
    }

    /// <summary>Every gem still out lands in its slot at once: the layout has changed under it.</summary>
    public void CheckActiveGem()
    {
        foreach (var gem in _gems)
        {
            if (!gem.Active) continue;
            var slot = gem._slotNum;
            gem.Off();
            if (slot is { } landed) game._bagOfGems.OnGemSlot(landed);
        }
    }

    /// <summary>Takes away the gems headed for a slot that another gem has just been put into.</summary>
    public void OffMovingGem((int Row, int Column) destSlotNum)
    {
        foreach (var gem in _gems)
            if (gem.Active && gem._slotNum == destSlotNum) gem.Off();
    }

    public void GameReset()
    {
        foreach (var gem in _gems) gem.Destroy();
        _gems.Clear();
        _destSlotdic.Clear();
    }

    // The pause window stops the clock; the bodies are held too, so that nothing falls through the floor when it resumes.
    protected override void OnStep()
    {
        bool playing = InputMgr.Instance._bPlayingGame;
        if (playing == !_bPause) return;
        _bPause = !playing;
        foreach (var gem in _gems) gem.SetPhysics(playing);
    }
}
