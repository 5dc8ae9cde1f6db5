/*
 * Offers one helper at a time and switches it on once it is paid for. SendSkillInfo has to run
 * before a purchase, because the type it stores picks the texts, the ad and the helper. Mana is
 * taken on the click, while an ad pays later through AdsRewardEvent; both ways end in
 * UseActiveAuto and close the popup.
 */
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>Sells one of the two helpers for this attempt: for a mana, or for an ad break.</summary>
public sealed class AutoSkillPopup : RingDefencePopup
{
    public const int Price = 1;

    readonly Label txt_discription = new(TextStyle.Body);
    readonly Image picture = new(RingDefenceArt.AutoMerge, 110);

    public AutoSkillPopup() : base(DialogSize.Small, null) => Body = new Column(16)
    {
        picture,
        txt_discription,
        new Row(16)
        {
            new CostButton("Purchase", Icons.Mana, OnClickSkillWithMana, nameof(OnClickSkillWithMana)) { Cost = $"{Price}" },
            Buttons.Ad("AutoSkillWithAds", OnClickSkillWithAds, nameof(OnClickSkillWithAds)),
        },
    };

    /// <summary>1 the auto merge, 2 the auto make.</summary>
    public int _type { get; private set; }

    public string Description => txt_discription.Text;

    public void SendSkillInfo(int type)
    {
        _type = type;
        Title = Loc.Get(type == AutoMerge.Type ? "AutoMerge" : "AutoMake");
        txt_discription.Text = Loc.Get(type == AutoMerge.Type ? "DefenceOfRingInfo3" : "MergeRingSpeedInfo1");
        picture.Path = type == AutoMerge.Type ? RingDefenceArt.AutoMerge : RingDefenceArt.AutoMake;
    }

    /// <summary>
    /// Null without a game; a type other than 1 gives the auto make.
    /// </summary>
    AutoSkill? Skill => Game is { } game ? _type == AutoMerge.Type ? game._autoSkills._autoMerge : game._autoSkills._autoMake : null;

    public void OnClickSkillWithMana()
    {
        // Tests for zero rather than Price, which is enough only while Price is 1: at a price of
        // 2, a balance of 1 would pass.
        if (DataMgr.Instance.Mana <= 0)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        Skill?.UseActiveAuto();
        DataMgr.Instance.SubtractMana(Price);
        Close();
    }

    public void OnClickSkillWithAds() =>
        RewardedAdsMgr.Instance.PlayAds(_type == AutoMerge.Type ? eADSTYPE.AutoMergeAtJewelShop : eADSTYPE.AutoMakeAtJewelShop, AdsRewardEvent);

    void AdsRewardEvent()
    {
        // Taken off the event first, so that a later ad's reward does not run this again.
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdsRewardEvent;
        Skill?.UseActiveAuto();
        Close();
    }
}
