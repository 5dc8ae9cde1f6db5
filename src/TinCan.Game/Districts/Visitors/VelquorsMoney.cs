using TinCan.Game.Districts.Street;
using TinCan.Game.Districts.Tapping;

namespace TinCan.Game.Districts.Visitors;

/// <summary>The money that the rich visitor leaves: a multiple of the district's highest price.</summary>
public sealed class VelquorsMoney : Node
{
    readonly EmptyLot lot;
    readonly VelquorsMoneyButton _btnMoney;
    readonly CoinShower _coins = new(coinSide: 44, speed: 3);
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
        _coins.Play(_btnMoney.Position);
        _btnMoney.Disappear();
    }
}
