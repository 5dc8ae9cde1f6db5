namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>One cell of the gem bag. The mining game changes it in place and then saves the cavern's record.</summary>
public sealed class GemInfo(int row, int column)
{
    public readonly (int Row, int Column) _slotNum = (row, column);

    /// <summary>The gem's level; an empty cell holds 1.</summary>
    public int _currentGemNum = 1;

    /// <summary>The cell has yet to be bought.</summary>
    public bool _bLock;

    public bool _bEmpty = true;
}
