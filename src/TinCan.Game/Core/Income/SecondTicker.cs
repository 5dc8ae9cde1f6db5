namespace TinCan.Game.Core.Income;

/// <summary>Lets a record accrue one second's worth, every second: property value, interest, chain-store earnings.</summary>
public sealed class SecondTicker(Action accrue) : IncomeTicker(period: 1)
{
    protected override void Pay() => accrue();
}
