namespace TinCan.Game.Core.Income;

/// <summary>Pays once a period of game time, for as long as it is shown.</summary>
public abstract class IncomeTicker(float period) : Node
{
    readonly Ticker ticker = new(period);

    protected abstract void Pay();

    protected override void OnUpdate()
    {
        if (ticker.Tick()) Pay();
    }
}
