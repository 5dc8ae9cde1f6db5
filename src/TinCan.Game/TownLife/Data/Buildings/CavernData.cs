namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The cavern: the pickaxe, the rings held and made, and the bag of gems.</summary>
public sealed class CavernData : TownBuildingData
{
    public const int GEMMAX = 15;
    public const int SLOT_LENGTH = 4;
    public const int LVMAX = 20;

    /// <summary>The bag's cells, row by row.</summary>
    public readonly IReadOnlyList<GemSlotData> _gemSlotDatas =
        [.. Enumerable.Range(0, SLOT_LENGTH * SLOT_LENGTH).Select(i => new GemSlotData(i / SLOT_LENGTH, i % SLOT_LENGTH))];

    public int PickLv { get; private set; } = 1;
    public int AbsoluteRingCnt { get; private set; }
    public int AdvancedRingCnt { get; private set; }
    public int MadeAbsoluteRingCnt { get; private set; }
    public int MadeAdvancedRingCnt { get; private set; }

    public bool isPickMaxLv => PickLv >= LVMAX;

    public override IEnumerable<SavedValue> Values =>
    [
        Required("PickLv", PickLv),
        Required("AbsoluteRingCnt", AbsoluteRingCnt),
        Required("AdvancedRingCnt", AdvancedRingCnt),
        Required("MadeAbsoluteRingCnt", MadeAbsoluteRingCnt),
        Required("MadeAdvancedRingCnt", MadeAdvancedRingCnt),
        .. _gemSlotDatas.SelectMany(slot => slot.Values),
    ];

    /// <summary>The bag is read here, once, as the record starts; loading reads the counters only.</summary>
    public override void Init()
    {
        base.Init();
        foreach (var slot in _gemSlotDatas)
            slot.Load();
    }

    public override void Load()
    {
        PickLv = LoadInt("PickLv", 1, min: 1, max: LVMAX);
        AbsoluteRingCnt = LoadInt("AbsoluteRingCnt", 0, min: 0, max: int.MaxValue);
        AdvancedRingCnt = LoadInt("AdvancedRingCnt", 0, min: 0, max: int.MaxValue);
        MadeAbsoluteRingCnt = LoadInt("MadeAbsoluteRingCnt", 0, min: 0, max: int.MaxValue);
        MadeAdvancedRingCnt = LoadInt("MadeAdvancedRingCnt", 0, min: 0, max: int.MaxValue);
    }

    /// <summary>No open cell is free.</summary>
    public bool bFull() => _gemSlotDatas.All(slot => slot.bLock || !slot.bEmpty);

    /// <summary>The taps that mine one gem.</summary>
    public int PickClickMaxOfLv() => 105 - 5 * PickLv;

    /// <summary>Which of the five pickaxe pictures to show, from 0.</summary>
    public int GetPickImgChangeCnt() => (PickLv - 1) / 4;

    public void ReceivePickUgradeData()
    {
        if (isPickMaxLv) return;
        PickLv++;
        Save();
    }

    // A ring is worth mana: it reaches the disk at once, since the mining holds back the periodic save.
    public void ReceiveAbsoluteRingData()
    {
        AbsoluteRingCnt++;
        MadeAbsoluteRingCnt++;
        SaveAndFlush();
    }

    public void ReceiveAdvancedRingData()
    {
        AdvancedRingCnt++;
        MadeAdvancedRingCnt++;
        SaveAndFlush();
    }

    public void SubstractAbsoluteRingData()
    {
        AbsoluteRingCnt--;
        SaveAndFlush();
    }

    public void SubstractAdvancedRingData()
    {
        AdvancedRingCnt--;
        SaveAndFlush();
    }
}
