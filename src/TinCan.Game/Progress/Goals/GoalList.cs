namespace TinCan.Game.Progress.Goals;

/// <summary>A scrolling list of goals that keeps their progress fresh, and opens at the first reward that is waiting.</summary>
public class GoalList : Column
{
    const float UPDATETIME = 2;

    readonly ScrollList list = new(Dialog.TallestBody);
    readonly Ticker _checkTime = new(UPDATETIME);
    readonly Action readProgress;

    /// <param name="readProgress">Takes the readings that the rows then show.</param>
    public GoalList(Action readProgress)
    {
        (this.readProgress, Stretch) = (readProgress, true);
        Add(list);
    }

    /// <summary>Holds the rows, and any headings between them.</summary>
    public Node Items => list.Items;

    public void UpdateUI()
    {
        readProgress();
        foreach (var row in Items.Children.OfType<IGoalRow>()) row.UpdateUI();
    }

    protected override void OnShow() => UpdateUI();

    // The reward that the main screen's mark promised may lie far down the list.
    protected override void OnFirstFrame()
    {
        var waiting = Items.Children.FirstOrDefault(row => row is IGoalRow { IsClaimable: true } && row.Active);
        if (waiting is not null) list.View.Reveal(waiting);
    }

    protected override void OnUpdate()
    {
        if (_checkTime.Tick()) UpdateUI();
    }
}
