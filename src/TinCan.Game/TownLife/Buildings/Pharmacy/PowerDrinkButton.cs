namespace TinCan.Game.TownLife.Buildings.Pharmacy;

/// <summary>The power drink on the pharmacy's menu: free, for an ad break, so it wears the ad's green and its mark.</summary>
public sealed class PowerDrinkButton : SlabButton
{
    public PowerDrinkButton(Action onClick) : base(new Column(2), Palette.Progress, onClick, "OnClickPowerDrink")
    {
        Size = new(220, 196);
        Content.Holding(
            new Image("town/items/PowerDrink", 112),
            new Label(TextStyle.Caption, Loc.Get("PowerDrink")) { Wraps = false },
            new Row(6) { new Image(Icons.Ad, 34), new Label(TextStyle.Caption, Loc.Get("PowerDrinkFree")) { Wraps = false } });
    }
}
