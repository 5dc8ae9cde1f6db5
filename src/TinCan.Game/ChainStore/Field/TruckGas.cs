namespace TinCan.Game.ChainStore.Field;

/// <summary>The exhaust while the truck drives: a puff every 0.4 s, the first 0.2 s after it sets off.</summary>
public sealed class TruckGas : Behaviour
{
    const float Period = 0.4f, FirstAfter = 0.2f;

    static readonly float[] Puffs = [0.55f, 0.8f, 1];

    float _checkTime;
    int _sprIndex;

    protected override void OnShow()
    {
        (_checkTime, _sprIndex) = (Period - FirstAfter, 0);
        Node.Alpha = 0;
    }

    protected override void OnHide() => Node.Alpha = 0;

    protected override void OnStep()
    {
        _checkTime += Time.DeltaTime;
        if (_checkTime < Period) return;
        Node.Alpha = 0.9f;
        Node.Scale = new(Puffs[_sprIndex]);
        _sprIndex = (_sprIndex + 1) % Puffs.Length;
        _checkTime = 0;
    }
}
