using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Minigames.Data;

/// <summary>The jewel shop: the ring defence's stage with its difficulty, the slots bought and the achievements paid.</summary>
public sealed class JewelShopData : TownBuildingData
{
    public const int STAGE_MAX = 60;
    public const int Rows = 3;
    public const int Columns = 7;

    const int AchievementCount = 6;
    const string StageKey = "RingStageLv";

    /// <summary>The board's slots, row by row.</summary>
    public readonly IReadOnlyList<RingSlotData> _ringSlotDatas =
        [.. Enumerable.Range(0, Rows * Columns).Select(i => new RingSlotData(i / Columns, i % Columns))];

    /// <summary>The achievements by step.</summary>
    public readonly IReadOnlyList<AchievementOfJS> _ahchievementOfJSDatas =
        [.. Enumerable.Range(0, AchievementCount).Select(step => new AchievementOfJS(step))];

    /// <summary>The stage to play next.</summary>
    public int StageLv { get; private set; } = 1;

    public override IEnumerable<SavedValue> Values =>
    [
        new(StageKey, StageLv),
        .. _ringSlotDatas.SelectMany(slot => slot.Values),
        .. _ahchievementOfJSDatas.Select(goal => new SavedValue(GetKeyOfAchievementOfJS(goal._step), goal._bRewarded)),
    ];

    public override void Load()
    {
        StageLv = LoadInt(StageKey, 1, min: 1, max: STAGE_MAX);
        foreach (var slot in _ringSlotDatas)
            slot.Load();
        foreach (var goal in _ahchievementOfJSDatas)
            goal._bRewarded = LoadBool(GetKeyOfAchievementOfJS(goal._step));
    }

    /// <summary>The rings to sell to clear the stage.</summary>
    public int GetSpawndCntOfLv() => Math.Min(StageLv + 9, 30);

    /// <summary>Seconds between two customers: a tenth less every five stages, and after the fiftieth every stage.</summary>
    public float GetSpawnedTimeOfLv() => (StageLv <= 50 ? 40 - (StageLv - 1) / 5 : 31 - (StageLv - 50)) / 10f;

    /// <summary>Draws the customers' walking speed for one attempt.</summary>
    public float GetSpeedOfLv() => 120 + Rng.Range(1f, 1.5f) * (2 * StageLv - 2);

    /// <summary>Ends an attempt: a win opens the next stage. A win of the last stage changes nothing, so it saves nothing.</summary>
    public void ReceiveDRPlayedData(bool succeed)
    {
        if (succeed && StageLv >= STAGE_MAX) return;
        if (succeed) StageLv++;
        SaveAndFlush();
    }

    /// <summary>Unlocks the saved slot at the position of the given one.</summary>
    public void BuyRingSlot(RingInfo ringInfo)
    {
        var (row, column) = ringInfo._slotNum;
        _ringSlotDatas[row * Columns + column]._info._bLock = false;
        SaveAndFlush();
    }

    public void ReceiveGetReward(int step)
    {
        _ahchievementOfJSDatas[step]._bRewarded = true;
        SaveAndFlush();
    }

    static string GetKeyOfAchievementOfJS(int step) => "AchievementOfJS" + step;
}
