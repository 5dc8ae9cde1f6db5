namespace TinCan.Game.Progress.Shopping;

/// <summary>
/// The iron box's button, which counts down the wait between two boxes. The saved end of that wait is the truth.
/// </summary>
public sealed class IronBoxButton : SlabButton
{
    public const string CooltimeKey = "IronBoxT";

    /// <summary>A wait of no more seconds than this is not worth showing.</summary>
    const double ShortestWait = 2;

    static readonly TimeSpan Cooltime = TimeSpan.FromMinutes(10);

    readonly Row _ironBoxBtnContent =
        new Row(8) { new Image(Icons.Ad, 40), new Label(TextStyle.Caption, Loc.Get("AdsWatch")).Stretched() }.Stretched();
    readonly Label txt_ironBoxBtnCooltime = new(TextStyle.Heading);
    readonly Ticker _checkTime = new(1);
    double _remaningTime;

    public IronBoxButton(Action onClick) : base(new Row(), Palette.Progress, onClick) =>
        Content.Holding(_ironBoxBtnContent, txt_ironBoxBtnCooltime);

    bool OnCooltime
    {
        get => !Interactable;
        set => (Interactable, _ironBoxBtnContent.Active, txt_ironBoxBtnCooltime.Active) = (!value, !value, value);
    }

    public void StartCooltime()
    {
        Stores.Game.SetDate(CooltimeKey, Clock.Now + Cooltime, StoredDate.GeneralFormat);
        CheckIronBoxCooltime();
    }

    protected override void OnShow() => CheckIronBoxCooltime();

    protected override void OnUpdate()
    {
        if (!OnCooltime || !_checkTime.Tick()) return;
        WriteCountdown();
        OnCooltime = --_remaningTime >= 0;
    }

    void CheckIronBoxCooltime()
    {
        _checkTime.Reset();
        _remaningTime = (Stores.Game.GetDate(CooltimeKey) - Clock.Now)?.TotalSeconds ?? 0;
        OnCooltime = _remaningTime > ShortestWait;
        WriteCountdown();
    }

    void WriteCountdown() => txt_ironBoxBtnCooltime.Text = $"{(long)(_remaningTime / 60):D2}:{(int)(_remaningTime % 60):D2}";
}
