namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The sauna: the level of its escape game.</summary>
public sealed class JjimjilbangData : TownBuildingData
{
    public const int ESCAPE_MAX_LEVEL = 10;

    const string LevelKey = SaveDataKey.JjimjilbangEscapeLevel;

    public int EscapeLevel { get; private set; } = 1;

    public override IEnumerable<SavedValue> Values => [new(LevelKey, EscapeLevel)];

    public override void Load() => EscapeLevel = LoadInt(LevelKey, 1, min: 1, max: ESCAPE_MAX_LEVEL);

    /// <summary>Moves on to the next level, however the escape ended.</summary>
    public void ReceiveEscapeResult()
    {
        if (EscapeLevel >= ESCAPE_MAX_LEVEL) return;
        EscapeLevel++;
        SaveAndFlush();
    }
}
