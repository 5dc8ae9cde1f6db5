namespace TinCan.Game.TownLife.Buildings.Bank;

/// <summary>
/// One deposit mission on the bank's notice while it runs: the property, and the sum whose deposit clears the mission when
/// the line is tapped.
/// </summary>
public sealed class DepositMissionNote : SlabButton
{
    readonly Label txt_title = new(TextStyle.SmallCaption) { Wraps = false };

    public DepositMissionNote(string ppy, double sum, Action onClick, string name)
        : base(new Row(8), Palette.Go, onClick, name)
    {
        (Property, Sum) = (ppy, sum);
        var price = new PriceTag(Icons.Cash);
        price.Amount.Text = ConvertUnit.ConvertCashPlain(sum, bIncludeUnit: true);
        Content.Holding(new Image("town/map/mission-mark", 40), new Column(0) { txt_title, price });
        Size = new(270, 78);
    }

    public string Property { get; }

    /// <summary>What the mission asks to be deposited.</summary>
    public double Sum { get; }

    /// <summary>Shown exactly while the mission runs.</summary>
    public void Refresh()
    {
        Active = DataMgr.Instance._missionData.GetMissionStep(Property) == 1;
        txt_title.Text = Loc.Get(Property);
    }
}
