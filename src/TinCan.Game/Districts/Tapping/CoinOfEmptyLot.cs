using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Tapping;

/// <summary>A coin that spins as it rises, and fades away.</summary>
/// <param name="speed">Its rise in each frame.</param>
/// <param name="spins">What the coins of its ring have worked out of their spin.</param>
public sealed class CoinOfEmptyLot(float side, float speed, float limitTime, CoinOfEmptyLot.Spins spins)
    : Image(EmptyLotSprites.Coin, side)
{
    const float SpinRate = 9, MostDrift = 0.6f, FadeTime = 0.25f;

    Vector2 _addPos;
    float _checkTime;
    int frames;

    /// <summary>A ring of coins that share what they work out of their spin.</summary>
    public static Ring<CoinOfEmptyLot> Ring(int count, float side, float speed, float limitTime)
    {
        var spins = new Spins();
        return new(count, () => new(side, speed, limitTime, spins));
    }

    public void SetValue(Vector2 pos)
    {
        (Position, _checkTime, frames, Alpha, Scale) = (pos, 0, 0, 1, Vector2.One);
        // A little drift, so that coins from one spot fan out instead of hiding each other.
        _addPos = new(Rng.Range(-MostDrift, MostDrift), speed);
    }

    protected override void OnLateUpdate()
    {
        Position += _addPos * Time.Scale;
        _checkTime += Time.DeltaTime;
        Scale = new(spins.Width(frames++, _checkTime), 1);
        Alpha = Math.Min(1, (limitTime - _checkTime) / FadeTime);
        if (_checkTime >= limitTime) Hide();
    }

    /// <summary>
    /// The width that the spin gives a coin in each of its first frames. While the game runs at one speed, every coin passes
    /// through the same times after it is pulled, a frame apart, and a busy street has a hundred in the air: each width is
    /// kept beside the time that it was worked out for, and taken again only for that very time.
    /// </summary>
    public sealed class Spins
    {
        const int Kept = 64;

        readonly float[] times = [.. Enumerable.Repeat(float.NaN, Kept)];
        readonly float[] widths = new float[Kept];

        public float Width(int frame, float time)
        {
            if (frame >= Kept) return Spin(time);
            if (times[frame] != time) (times[frame], widths[frame]) = (time, Spin(time));
            return widths[frame];
        }

        static float Spin(float time) => 0.3f + 0.7f * Math.Abs(MathF.Cos(time * SpinRate));
    }
}
