namespace TinCan.Game.Progress.Shopping;

/// <summary>Mana for an ad, and the support mail where the build has an address for it.</summary>
public sealed class ShopManaContent : ShopContent
{
    const int AdMana = 1;

    public ShopManaContent()
    {
        Add(new ShopOffer(ShopPictures.Mana, "ShopMana", Buttons.Ad("AdsWatch", GetManaWithAds)));
        if (SupportMail.HasAddress)
            Add(new ShopOffer(ShopPictures.Folder + "mail", "ShopSupport", Buttons.Info("ShopWriteMail", SupportMail.SendEmail)));
    }

    void GetManaWithAds() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.GetManaAtShop, ManaAdsRewardEvent);

    void ManaAdsRewardEvent()
    {
        Data.AddMana(AdMana);
        ShopPopup.OpenPurchasedInAppPopup().SetText(AdMana);
        UpdateUI();
    }
}
