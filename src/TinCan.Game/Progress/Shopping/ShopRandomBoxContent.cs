/*
 * Offers two boxes that give experience and skill uses: the iron box for watching an ad, the ice
 * box for a coupon or mana. Both draw their experience through DrawExp, book the reward in the
 * chain store's data, open the reward popup and end with UpdateUI, so that the counts and the
 * price shown match the new state.
 */
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.Progress.Shopping;

/// <summary>The iron box and the ice box, which hold experience and uses of the truck's skills.</summary>
public sealed class ShopRandomBoxContent : ShopContent
{
    const int IceBoxMana = 5;
    const int IronBoxFactor = 1, IceBoxFactor = 2;

    /// <summary>A draw in 0..999 above this adds the stage's experience once more.</summary>
    const int BonusAbove = 800;

    /// <summary>
    /// Skills are numbered from 1, so the label of a skill sits at index skill - 1.
    /// </summary>
    readonly Label[] txt_skillCnt = [.. Skills.Select(_ => new Label(TextStyle.Heading with { Size = 22 }) { Wraps = false })];
    readonly IronBoxButton btn_ironBox;
    readonly Row _iceBoxContent = ManaPrice(IceBoxMana);
    readonly Label txt_iceBox = new(TextStyle.Caption);

    public ShopRandomBoxContent()
    {
        Add(new ShopOffer(ShopPictures.IronBox, "ShopIronBox", btn_ironBox = new(OnClickIronBox)));
        var iceBoxButton = new SlabButton(new Row { _iceBoxContent, txt_iceBox }, Palette.Go, OnClickIceBox);
        Add(new ShopOffer(ShopPictures.IceBox, "ShopIceBox", iceBoxButton));

        var held = Skills.Select(skill =>
            new Column(2) { new Image(ShopPictures.TruckSkill(skill), 50), txt_skillCnt[skill - 1] }.Sized(72, 0));
        var board = new Column(4) { new Label(TextStyle.SmallCaption, Loc.Get("ShopSkillsHeld")), new Row(6).Holding(held) };
        Add(Plates.Paper(board, 12, 10).Sized(262, 136).AtPixel(143, 619));
    }

    /// <summary>The numbers of the truck's skills.</summary>
    public static IEnumerable<int> Skills => Enumerable.Range(1, ChainStoreData.SkillKinds);

    static ChainStoreData ChainStore => Data._chainStoreData;

    public override void UpdateUI()
    {
        base.UpdateUI();
        foreach (int skill in Skills) txt_skillCnt[skill - 1].Text = $"{ChainStore.GetSkillCount(skill)}";
        // With at least one ice box in hand the button shows the coupon count, otherwise the mana
        // price; OnClickIceBox charges by the same test.
        int boxes = ChainStore.GetIceBoxCnt();
        (_iceBoxContent.Active, txt_iceBox.Active) = (boxes < 1, boxes >= 1);
        txt_iceBox.Text = $"{Loc.Get("Coupon")} {boxes}{Loc.Get("Count")}";
    }

    /// <summary>
    /// For a stage worth 100, the iron box (factor 1) gives 100 and the ice box (factor 2) gives
    /// 200. Draws of 801 to 999, 199 in 1000, raise that to 200 and 300.
    /// </summary>
    static int DrawExp(int factor) =>
        ChainStore.GetRewardExp(ChainStore.SeoulStage) * (Rng.Range(0, 1000) > BonusAbove ? factor + 1 : factor);

    /// <summary>
    /// Hands out one use of each skill plus the experience. It neither checks nor takes payment;
    /// OnClickIceBox does both around it.
    /// </summary>
    static void PurchaseIceBox()
    {
        int exp = DrawExp(IceBoxFactor);
        foreach (int skill in Skills) ChainStore.AddSkill(skill, 1);
        ChainStore.AddExp(exp);
        ShopPopup.OpenPurchasedIceBoxPopup(exp);
    }

    void OnClickIronBox() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.IronBox, IronBoxAdsRewardEvent);

    /// <summary>
    /// Passed to PlayAds as the reward callback, so the cooldown starts here and not at the click.
    /// The upper bound of the skill draw is exclusive, hence the + 1.
    /// </summary>
    void IronBoxAdsRewardEvent()
    {
        int exp = DrawExp(IronBoxFactor), skill = Rng.Range(1, ChainStoreData.SkillKinds + 1);
        btn_ironBox.StartCooltime();
        ChainStore.AddSkill(skill, 1);
        ChainStore.AddExp(exp);
        ShopPopup.OpenPurchasedIronBoxPopup(exp, skill);
        UpdateUI();
    }

    /// <summary>
    /// A held box is used up before any mana is touched. The choice is stored in a variable first,
    /// so that the payment below follows the same branch as the check; exactly 5 mana is enough.
    /// </summary>
    void OnClickIceBox()
    {
        bool held = ChainStore.GetIceBoxCnt() >= 1;
        if (!held && Data.Mana < IceBoxMana)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }

        PurchaseIceBox();
        if (held) ChainStore.UsingIceBox();
        else Data.SubtractMana(IceBoxMana);
        UpdateUI();
    }
}
