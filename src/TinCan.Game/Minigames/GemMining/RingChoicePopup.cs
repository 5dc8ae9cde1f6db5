namespace TinCan.Game.Minigames.GemMining;

/// <summary>
/// The choice offered when two gems of a ring's level meet. A choice closes the window before it acts, so that a second
/// press cannot make a ring out of slots that are already empty; closed without a choice, the dragged gem goes back.
/// </summary>
public abstract class RingChoicePopup(string titleTerm) : CavernPopup(DialogSize.Small, titleTerm)
{
    public (int Row, int Column) _dropSlot { get; private set; }

    public (int Row, int Column) _dragSlot { get; private set; }

    /// <summary>A choice was made.</summary>
    public bool _bUsing { get; private set; }

    public void SendSlotInfo((int Row, int Column) dropSlot, (int Row, int Column) dragSlot) =>
        (_dropSlot, _dragSlot) = (dropSlot, dragSlot);

    protected override void OnShow()
    {
        base.OnShow();
        _bUsing = false;
    }

    /// <summary>Takes the choice once: marked, closed, then done.</summary>
    protected void Choose(Action<BagOfGems> choice)
    {
        if (_bUsing || Game is not { } game) return;
        _bUsing = true;
        Close();
        choice(game._bagOfGems);
    }

    protected override void OnHide()
    {
        if (!_bUsing) Game?._bagOfGems.CancelDrop();
        base.OnHide();
    }
}
