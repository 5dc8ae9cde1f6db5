using TinCan.Game.Districts.Street;
using TinCan.Game.Districts.Tapping;

namespace TinCan.Game.Districts.Visitors;

/// <summary>The money that the rich visitor leaves: a multiple of the district's highest price.</summary>
public sealed class VelquorsMoney : Node
{
    const int CoinCount = 10;
    const float CoinSeconds = 0.08f;

    readonly EmptyLot lot;
    readonly VelquorsMoneyButton _btnMoney;
    readonly Ring<CoinOfEmptyLot> _coins = new(CoinCount, () => new(side: 44, speed: 3, limitTime: 0.8f));
    Routine? shower;
    bool _bBtnEnable;

    public VelquorsMoney(EmptyLot lot)
    {
        this.lot = lot;
        _btnMoney = Add(new VelquorsMoneyButton(OnClickMoney).AtPixel(120, 486).Hidden());
        Add(_coins);
    }

    double Amount =>
        lot.GetHighestExpensiveProductPriceOfStore() * (1 + DataMgr.Instance.EmptyLotData._skillVelquorData.Ability / 100.0);

    public void CreateMoney()
    {
        _bBtnEnable = true;
        _btnMoney.Offer(ConvertUnit.ConvertCash(Amount, true));
    }

    /// <summary>Removes money that was not taken yet.</summary>
    public void TakeBack()
    {
        _bBtnEnable = false;
        _btnMoney.Hide();
    }

    // Pays at the prices of this moment, which may be above those that the button showed.
    void OnClickMoney()
    {
        if (!_bBtnEnable) return;
        _bBtnEnable = false;
        DataMgr.Instance.AddCash(Amount);
        shower?.Stop();
        shower = StartRoutine(ShowerCoins());
        _btnMoney.Disappear();
    }

    IEnumerator<Wait> ShowerCoins()
    {
        for (int i = 0; i < CoinCount; i++)
        {
            _coins.Pull().SetValue(_btnMoney.Position + new Vector2(Rng.Range(-50f, 50f), Rng.Range(0f, 20f)));
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.MountainCoin);
            yield return Wait.Seconds(CoinSeconds);
        }
    }
}
