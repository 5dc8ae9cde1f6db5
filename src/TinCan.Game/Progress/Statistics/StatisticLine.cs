namespace TinCan.Game.Progress.Statistics;

/// <summary>One row of the statistics: what is counted, and how it stands.</summary>
public sealed class StatisticLine : Box
{
    /// <param name="name">The label's term, after "Statistic".</param>
    public StatisticLine(string name, string value) : base(Color.White, 10)
    {
        (Stretch, Padding) = (true, new(12, 0));
        Content = new Row
        {
            new Label(TextStyle.Quiet, Loc.Get("Statistic" + name)),
            new Label(TextStyle.Body with { Size = 20 }, value, Align.Right) { Wraps = false, Stretch = true },
        }.Stretched();
    }
}
