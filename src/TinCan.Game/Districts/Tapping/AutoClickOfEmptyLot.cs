namespace TinCan.Game.Districts.Tapping;

/// <summary>Taps the street silently, nearly ten times a second, while it is enabled.</summary>
public sealed class AutoClickOfEmptyLot(ClickOfEmptyLot click) : Behaviour
{
    readonly Ticker _checkTime = new(0.1f);

    protected override void OnLateUpdate()
    {
        if (_checkTime.TickPast()) click.ReceiveAutoClick();
    }
}
