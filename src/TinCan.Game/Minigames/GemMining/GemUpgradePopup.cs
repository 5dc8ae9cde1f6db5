namespace TinCan.Game.Minigames.GemMining;

/// <summary>A level-5 gem for the first free slot, after an ad.</summary>
public sealed class GemUpgradePopup : CavernPopup
{
    public GemUpgradePopup() : base(DialogSize.Small, "FreeGem") => Body = new Column(16)
    {
        new Node { new Rays(200, 10) { Alpha = 0.3f }, new Image(GemArt.Gem(5), 150) }.Sized(0, 170).Stretched(),
        new Label(TextStyle.Body, Loc.Get("FreeGemInfo")),
        Buttons.Ad("GetGem", UpgradeGemWithAd, nameof(UpgradeGemWithAd)),
    };

    public (int Row, int Column) _emptySlot { get; private set; }

    public void SendSlotInfo((int Row, int Column) emptySlot) => _emptySlot = emptySlot;

    public void UpgradeGemWithAd() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.GemUpgrade, AdsRewardEvent);

    // The gem is put in without a flight, so nothing ever clears its picture-off mark: it is dragged all the same.
    void AdsRewardEvent()
    {
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdsRewardEvent;
        if (Game is { } game)
        {
            var slot = game._bagOfGems.Slot(_emptySlot);
            slot._bEmpty = slot._gemInfo._bEmpty = false;
            slot._bImgOff = true;
            slot.UpdateSlot();
            slot.UpgradeGem();
            game._bagOfGems.CheckFull();
        }
        Record.Save();
        Close();
    }
}
