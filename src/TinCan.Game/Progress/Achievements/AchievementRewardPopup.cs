/*
 * Shows the reward of the achievement last sent to it and pays it by one of two routes, at once or
 * from an ad's callback. Both end in Pay, which steps the achievement up, closes the popup and
 * refreshes the screens that show it. SendRewardedInfo has to come first, as Pay does nothing
 * without an achievement.
 */
using TinCan.Game.Progress.Data.Achievements;

namespace TinCan.Game.Progress.Achievements;

/// <summary>Offers a step's mana as it is, or doubled after an ad. Closing it leaves the reward waiting.</summary>
public sealed class AchievementRewardPopup : Dialog
{
    const int AdFactor = 2;

    readonly Label txt_manaCount = new(TextStyle.Light with { Size = 32 });
    /// <summary>
    /// The achievement still to be paid; null once Pay has taken it.
    /// </summary>
    AchievementInfo? _data;

    public AchievementRewardPopup() : base(DialogSize.Small, "AchieveRewardTitle") => Body = new Column(16)
    {
        new Showcase(new Image("progress/achievements/Mana", 140), 170),
        Plates.Dark(new Row(10) { new Image(Icons.Mana, 36), txt_manaCount }, 26, 8),
        new Label(TextStyle.Body, Loc.Get("AchieveRewardOffer")),
        new Row
        {
            Buttons.Primary("ClaimReward", OnClickGetReward),
            Buttons.Ad("AchieveDouble", OnClickRewardedx2WithAds).Sized(300, 60),
        },
    };

    public void SendRewardedInfo(AchievementInfo info) =>
        (_data, txt_manaCount.Text) = (info, $"{info.RewardedCost} {Loc.Get("Count")}".TrimEnd());

    void OnClickGetReward() => Pay(factor: 1);

    /// <summary>
    /// Nothing is paid on the press; the mana waits for the ad's callback.
    /// </summary>
    void OnClickRewardedx2WithAds() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.AchievementReward2x, AdsRewardEvent);

    void AdsRewardEvent()
    {
        if (Pay(AdFactor) is { } mana) Popups.Instance.ShopPopup.OpenPurchasedInAppPopup().SetText(mana);
    }

    /// <summary>Pays the step once and moves on to the next. Returns the mana paid, if any.</summary>
    int? Pay(int factor)
    {
        if (_data is not { } achievement) return null;
        // Cleared before paying, so a second press or a late callback finds null and cannot pay
        // the step twice.
        _data = null;
        // Read before NextStep moves the step on. A cost of 5 adds 5, or 2 x 5 = 10 after an ad.
        DataMgr.Instance.AddMana(factor * achievement.RewardedCost);
        achievement.NextStep();
        Close();
        // The achievements window may not exist, hence the null check.
        UIMgr.Instance._options._achievementsPopup?._achievements.UpdateUI();
        UIMgr.Instance._mainMenu.CheckAchievementCleared();
        return factor * achievement.RewardedCostAfterStepUp;
    }
}
