namespace TinCan.Game.TownLife.Data.DayCycle;

/// <summary>The town's own day: visits bring the evening and then the night, and the night's end a new day.</summary>
public sealed class TownTimeData : BaseData
{
    /// <summary>The visits of one day; the last brings the night.</summary>
    public const int COULDVISITCOUNT = 9;

    const int EveningVisitCount = 7;

    /// <summary>More days than anyone plays, and as many as the clock has room to show.</summary>
    const int MostDays = 99_999;
    const string EndOfNightKey = "TheEndOfNight";

    public static readonly TimeSpan NightLength = TimeSpan.FromMinutes(2);

    readonly bool[] _townVisited = new bool[Enum.GetValues<eTOWNBUILDING>().Length];

    public TownTimeData() => Countdown = new NightCountdown(WakeUp);

    /// <summary>The player has left the day's last building. A night resumed at launch does not raise this.</summary>
    public event Action? NightFell;

    /// <summary>A new day has begun, whether the night ran out or was cut short.</summary>
    public event Action? DayBegan;

    public NightCountdown Countdown { get; }

    /// <summary>When the present night ends, or the last one ended.</summary>
    public DateTime TheEndOfNight { get; private set; }

    public int TownDay { get; private set; } = 1;

    public int WakeUpEarlyCnt { get; private set; }

    public int _visitedCount => _townVisited.AsSpan().Count(true);

    public eBACKGROUNDOVERTIME Time => _visitedCount switch
    {
        >= COULDVISITCOUNT => eBACKGROUNDOVERTIME.Night,
        >= EveningVisitCount => eBACKGROUNDOVERTIME.Evening,
        _ => eBACKGROUNDOVERTIME.Morning,
    };

    public override IEnumerable<SavedValue> Values =>
    [
        .. _townVisited.Select((visited, building) => Required(VisitedKey(building), visited)),
        new(EndOfNightKey, StoredDate.Format(TheEndOfNight, StoredDate.GeneralFormat), IsRequired: true, InSettings: true),
        Required("TownDay", TownDay),
        new("WakeUpEarlyCnt", WakeUpEarlyCnt),
    ];

    public override void Load()
    {
        var now = Clock.Now;
        for (var building = 0; building < _townVisited.Length; building++)
            _townVisited[building] = LoadBool(VisitedKey(building));
        TheEndOfNight = Stores.Settings.GetDate(EndOfNightKey) ?? now;
        TownDay = LoadInt("TownDay", 1, min: 1, max: MostDays);
        WakeUpEarlyCnt = LoadInt("WakeUpEarlyCnt", 0, min: 0, max: int.MaxValue);

        if (!IsNight()) return;

        // A clock that was set back must not lengthen the night.
        if (TheEndOfNight > now + NightLength) TheEndOfNight = now + NightLength;

        if (TheEndOfNight > now)
            Countdown.Begin(TheEndOfNight - now);
        else
            WakeUp();
    }

    public bool IsNight() => Time == eBACKGROUNDOVERTIME.Night;

    public bool GetVisited(eTOWNBUILDING building) => _townVisited[(int)building];

    public void ReceiveVisit(eTOWNBUILDING building)
    {
        _townVisited[(int)building] = true;
        SaveAndFlush();
    }

    /// <summary>Stores an end for the night, so that a game closed inside the last building still finds it pending.</summary>
    public void SetNightInAdvance()
    {
        TheEndOfNight = Clock.Now + NightLength;
        SaveAndFlush();
    }

    /// <summary>Starts the night's countdown, afresh if it is running.</summary>
    public void SetNight()
    {
        SetNightInAdvance();
        Countdown.Begin(NightLength);
        NightFell?.Invoke();
    }

    /// <summary>Begins the next day.</summary>
    public void WakeUp()
    {
        Countdown.Cancel();
        Array.Clear(_townVisited);
        TheEndOfNight = Clock.Now;
        TownDay++;
        DataMgr.Instance._townData._realEstateData.ClearLock();
        SaveAndFlush();
        DayBegan?.Invoke();
    }

    public void WakeUpEarly()
    {
        WakeUpEarlyCnt++;
        WakeUp();
    }

    static string VisitedKey(int building) => "TownVisited" + building;
}
