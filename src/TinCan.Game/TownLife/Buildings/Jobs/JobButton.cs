namespace TinCan.Game.TownLife.Buildings.Jobs;

/// <summary>A part-time job on a building's menu: its picture, its name and the wage it pays, in green.</summary>
public sealed class JobButton : SlabButton
{
    /// <summary>The two largest groups of digits of the wage: the button has no room for a third.</summary>
    const int WageGroups = 2;

    readonly PriceTag wage = new(Icons.Cash);

    /// <param name="job">The job's picture under town/items and the term of its name.</param>
    public JobButton(string job, Action onClick, string name) : base(new Column(2), Palette.Good, onClick, name)
    {
        Size = new(220, 196);
        Content.Holding(
            new Image($"town/items/{job}", 112),
            new Label(TextStyle.Caption, Loc.Get(job)) { Wraps = false },
            wage);
    }

    protected override void OnShow() => wage.Amount.Text =
        "+" + RichText.Strip(ConvertUnit.ConvertCash(GetPayPopup.WageOf(1, GetPayPopup.WageCoefficient), WageGroups, eUNITTYPE.None));
}
