namespace TinCan.Game.Districts.Tapping;

/// <summary>The coins that rise from taps, unless the player has switched them off.</summary>
public sealed class CoinSpawnerOfEmptyLot : Node
{
    public const string CoinEffectKey = "CoinEffect";

    const int MAXCOUNT = 100;

    static readonly Vector2 addPos = new(0, 100);

    readonly Ring<CoinOfEmptyLot> _objs = new(MAXCOUNT, () => new(side: 30, speed: 1.6f, limitTime: 0.8f));
    bool _bCreateCoin;

    public CoinSpawnerOfEmptyLot() => Add(_objs);

    /// <summary>Follows the coin setting. Run it again after changing that.</summary>
    public void InfoSetting() => _bCreateCoin = Stores.Settings.GetInt(CoinEffectKey, 1) != 0;

    public void PullObj(Vector2 pos)
    {
        if (_bCreateCoin) _objs.Pull().SetValue(pos + addPos);
    }
}
