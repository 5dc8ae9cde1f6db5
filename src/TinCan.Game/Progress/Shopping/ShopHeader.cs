/*
 * Lays out five balances as plates in one row and fills them only when UpdateUI runs. It
 * subscribes to no change event, so code that alters a balance must see to it that UpdateUI
 * follows, as ShopContent.UpdateUI does through the shop.
 */
namespace TinCan.Game.Progress.Shopping;

/// <summary>What the player holds, on the shop's fascia.</summary>
public sealed class ShopHeader : Row
{
    readonly DataMgr _dataMgr = DataMgr.Instance;
    readonly WealthPlate txt_gold = new(Icons.Cash, 360);
    readonly WealthPlate txt_mana = new(Icons.Mana, 150);
    readonly WealthPlate txt_manachip = new(Icons.Chip, 346, onPaper: true);
    readonly WealthPlate txt_gas = new(ShopPictures.Folder + "gas", 96);
    readonly WealthPlate txt_ex = new(ShopPictures.Experience, 190);

    public ShopHeader() : base(gap: 12) => this.Holding(txt_gold, txt_mana, txt_manachip, txt_gas, txt_ex);

    public void UpdateUI()
    {
        var chainStore = _dataMgr._chainStoreData;
        txt_gold.ShowBalance(Currency.Cash);
        txt_mana.ShowBalance(Currency.Mana);
        txt_manachip.ShowBalance(Currency.Chips);
        // Infinite life has no meaningful count, so a dash stands in for LifeCount.
        txt_gas.Text = chainStore._lifeData.IsInfiniteLife ? "-" : $"{chainStore._lifeData.LifeCount}";
        txt_ex.Text = $"{chainStore.UsableExp:N0}";
    }
}
