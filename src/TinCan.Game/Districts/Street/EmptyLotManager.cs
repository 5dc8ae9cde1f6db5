namespace TinCan.Game.Districts.Street;

/// <summary>Creates the scene of a district, one at a time, and owns the selector.</summary>
public sealed class EmptyLotManager : Node
{
    public readonly SelectEmptyLots _selectEmptyLots = new SelectEmptyLots().Hidden();

    EmptyLot? _openEmptyLot;

    /// <summary>The district on screen, if any.</summary>
    public EmptyLot? OpenedEmptyLot => _openEmptyLot is { IsDestroyed: false } ? _openEmptyLot : null;

    /// <param name="index">1 is the first district, 2 Jeju and 3 Las Vegas. Any other only destroys the open scene.</param>
    public void OpenEmptyLot(int index)
    {
        // The largest screen of the game: nothing else is parsed while it is built and first drawn.
        Stage.Current.Assets.Pictures.HoldWarmUp();
        _openEmptyLot?.Destroy();
        _openEmptyLot = index switch { 1 => new EmptyLot1(), 2 => new EmptyLot2(), 3 => new EmptyLot3(), _ => null };
        if (_openEmptyLot is null) return;
        ActiveSelectEmptyLotBtn(true);
        Add(_openEmptyLot);
        _selectEmptyLots.ChangeELTypeBtn(index);
    }

    public void ActiveSelectEmptyLotBtn(bool bActive) => _selectEmptyLots.Active = bActive;

    public void ResetLockImage() => _selectEmptyLots.ReleaseBtnLock();
}
