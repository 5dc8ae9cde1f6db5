namespace TinCan.Game.Districts.Tutorial;

/// <summary>A sum of cash to reach, with a bar that shows how far the player has come.</summary>
public sealed class TutorialGoal : Column
{
    /// <summary>
    /// How far the tutorial's windows stand below the middle of the screen, so that they leave a goal whole: one alone,
    /// and one with the button under it.
    /// </summary>
    public const float RoomAbove = 60, RoomAboveWithHelp = 90;

    readonly Gauge _slider;

    /// <param name="help">What is shown under the goal.</param>
    public TutorialGoal(string term, float cash, params Node[] help) : base(gap: 10)
    {
        _slider = new(400, 34, Palette.Go, max: cash);
        Add(Plates.Paper(new Column(8) { new Label(TextStyle.Heading, Loc.Get(term)), _slider }, 22, 14));
        this.Holding(help).Pivoted(Pivots.Top).AtPixel(640, 80).Hidden().Attach(new PopIn());
    }

    public bool IsReached => DataMgr.Instance.Cash >= _slider.Max;

    public void UpdateUI()
    {
        _slider.Value = (float)Math.Floor(DataMgr.Instance.Cash);
        _slider.Text = $"{Math.Min(_slider.Value, _slider.Max):N0} / {_slider.Max:N0}";
    }

    protected override void OnCreate() => DataMgr.Instance.WealthChanged += UpdateUI;

    protected override void OnDestroy() => DataMgr.Instance.WealthChanged -= UpdateUI;

    protected override void OnShow() => UpdateUI();
}
