/*
 * Wraps one bag cell, whose live state sits in the shared GemInfo, and reads or lists it under
 * keys built from its position.
 */
namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The saved form of one cell of the gem bag.</summary>
public sealed class GemSlotData(int row, int column) : BaseData
{
    public readonly GemInfo _info = new(row, column);

    /// <summary>
    /// The cell at row 1, column 2 stores its gem level under "Gem1-2Num".
    /// </summary>
    readonly string key = $"Gem{row}-{column}";

    public bool bLock => _info._bLock;
    public bool bEmpty => _info._bEmpty;
    public int currentGemNum => _info._currentGemNum;

    public override IEnumerable<SavedValue> Values =>
    [
        Required(key + "Num", currentGemNum),
        Required(key + "bLock", bLock),
        Required(key + "bEmpty", bEmpty),
    ];

    public override void Load()
    {
        _info._currentGemNum = LoadInt(key + "Num", 1, min: 1, max: CavernData.GEMMAX);
        // With nothing stored, column 3 starts locked, which leaves 12 of the 16 cells open.
        _info._bLock = LoadBool(key + "bLock", _info._slotNum.Column == CavernData.SLOT_LENGTH - 1);
        _info._bEmpty = LoadBool(key + "bEmpty", true);
    }
}
