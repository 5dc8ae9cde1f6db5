namespace TinCan.Game.Core.Behaviours;

/// <summary>Hides its node some time after each showing.</summary>
public sealed class ActiveOffTimer(float time) : Behaviour
{
    readonly Ticker _checkTime = new(time);

    protected override void OnShow() => _checkTime.Reset();

    protected override void OnUpdate()
    {
        if (_checkTime.Tick()) Node.Hide();
    }
}
