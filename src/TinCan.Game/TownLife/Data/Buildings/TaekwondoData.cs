namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The taekwondo gym: belt tests passed, and practices since the last of them.</summary>
public sealed class TaekwondoData : TownBuildingData
{
    public const int MARTIALMAX = 24;

    /// <summary>The black belt.</summary>
    public const int BELTMAX = 7;

    /// <summary>The practices that open a belt test.</summary>
    public const int ATMAX = 10;

    /// <summary>Belt tests passed.</summary>
    public int MartialNum { get; private set; }

    public int TkAttendenceCnt { get; private set; }

    public int MtBeltNum => Math.Min(MartialNum, BELTMAX);

    public override IEnumerable<SavedValue> Values =>
        [Required("MartialNum", MartialNum), Required("TkAttendenceCnt", TkAttendenceCnt)];

    public override void Load()
    {
        MartialNum = LoadInt("MartialNum", 0, min: 0, max: MARTIALMAX);
        TkAttendenceCnt = LoadInt("TkAttendenceCnt", 0, min: 0, max: ATMAX);
    }

    /// <summary>The belt worn now; from the black belt on, with its dan.</summary>
    public string GetBeltName() => MartialNum <= BELTMAX - 1
        ? Loc.Get("Belt" + (MartialNum + 1))
        : $"{Loc.Get("Belt" + (BELTMAX + 1))} {MartialNum - (BELTMAX - 1)}{Loc.Get("Dan")}";

    /// <summary>More practice is needed before the belt test opens.</summary>
    public bool GetBPracticeOfAT() => TkAttendenceCnt < ATMAX;

    /// <summary>The combo that passes the next test.</summary>
    public int GetGoalScoreOfMartial() => MartialNum * 10 + 20;

    /// <summary>The belt that follows the given one.</summary>
    public int GetGoalBeltNum(int currentBeltNum) => Math.Min(currentBeltNum + 1, BELTMAX);

    public void ReceiveTkAttendenceData()
    {
        TkAttendenceCnt = Math.Min(TkAttendenceCnt + 1, ATMAX);
        SaveAndFlush();
    }

    public void ReceiveTkAttendenceReset()
    {
        TkAttendenceCnt = 0;
        SaveAndFlush();
    }

    /// <summary>Judges a belt test. The n-th pass pays n mana.</summary>
    public bool ReceiveMtPlayedData(int score)
    {
        if (score < GetGoalScoreOfMartial()) return false;

        // Held at the cap in memory too: a belt name past it has no text, and the goal and the pay stop there anyway.
        MartialNum = Math.Min(MartialNum + 1, MARTIALMAX);
        ReceiveTkAttendenceReset();
        DataMgr.Instance.AddMana(MartialNum);
        return true;
    }
}
