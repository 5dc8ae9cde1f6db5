namespace TinCan.Game.Progress.Shopping;

/// <summary>The chain store's supplies, on sale once the first district is fully staffed.</summary>
public sealed class ShopChainStoreContent : ShopContent
{
    readonly ShopRandomBoxContent _shopRandomBoxContent = new();

    public ShopChainStoreContent() => Add(_shopRandomBoxContent);

    public static bool GetChainStoreOpen() => Data.EmptyLotData.GetAllEmployAlba();

    public override void UpdateUI()
    {
        Active = GetChainStoreOpen();
        _shopRandomBoxContent.UpdateUI();
    }
}
