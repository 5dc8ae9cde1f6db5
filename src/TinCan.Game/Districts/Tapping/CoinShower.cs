namespace TinCan.Game.Districts.Tapping;

/// <summary>Ten coins that ring and rise one after another, as a sum of money is taken.</summary>
public sealed class CoinShower : Node
{
    public const float Seconds = CoinCount * CoinSeconds;

    const int CoinCount = 10;
    const float CoinSeconds = 0.08f;

    readonly Ring<CoinOfEmptyLot> _coins;

    /// <param name="speed">A coin's rise in each frame.</param>
    public CoinShower(float coinSide, float speed) =>
        _coins = Add(new Ring<CoinOfEmptyLot>(CoinCount, () => new(coinSide, speed, limitTime: 0.8f)));

    /// <summary>Starts the shower, afresh if one is under way.</summary>
    public void Play(Vector2 from)
    {
        StopRoutines();
        StartRoutine(ShowerCoins(from));
    }

    IEnumerator<Wait> ShowerCoins(Vector2 from)
    {
        for (int i = 0; i < CoinCount; i++)
        {
            _coins.Pull().SetValue(from + new Vector2(Rng.Range(-50f, 50f), Rng.Range(0f, 20f)));
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.MountainCoin);
            yield return Wait.Seconds(CoinSeconds);
        }
    }
}
