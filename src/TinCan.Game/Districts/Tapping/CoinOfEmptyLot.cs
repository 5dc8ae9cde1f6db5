using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Tapping;

/// <summary>A coin that spins as it rises, and fades away.</summary>
/// <param name="speed">Its rise in each frame.</param>
public sealed class CoinOfEmptyLot(float side, float speed, float limitTime) : Image(EmptyLotSprites.Coin, side)
{
    const float SpinRate = 9, MostDrift = 0.6f, FadeTime = 0.25f;

    Vector2 _addPos;
    float _checkTime;

    public void SetValue(Vector2 pos)
    {
        (Position, _checkTime, Alpha, Scale) = (pos, 0, 1, Vector2.One);
        // A little drift, so that coins from one spot fan out instead of hiding each other.
        _addPos = new(Rng.Range(-MostDrift, MostDrift), speed);
    }

    protected override void OnLateUpdate()
    {
        Position += _addPos * Time.Scale;
        _checkTime += Time.DeltaTime;
        Scale = new(0.3f + 0.7f * Math.Abs(MathF.Cos(_checkTime * SpinRate)), 1);
        Alpha = Math.Min(1, (limitTime - _checkTime) / FadeTime);
        if (_checkTime >= limitTime) Hide();
    }
}
