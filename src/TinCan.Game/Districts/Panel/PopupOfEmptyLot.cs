namespace TinCan.Game.Districts.Panel;

/// <summary>A window that belongs to whichever district is open, and dims it.</summary>
public abstract class PopupOfEmptyLot(DialogSize size, string? titleTerm = null) : Dialog(size, titleTerm);
