using TinCan.Game.Minigames.Data;

namespace TinCan.Game.TownLife.Buildings.JewelShop;

/// <summary>
/// One goal of the jeweller's: a stage to reach and the mana it pays. It turns red once reached, offers its claim, and after
/// the claim keeps a mark that it was paid.
/// </summary>
public sealed class AchievementOfJewelShop : Box
{
    /// <summary>The face of a goal reached.</summary>
    public static readonly Color red = new(0.9f, 0.35f, 0.1f, 1);

    public readonly Label txt_achievementInfo1 = new(TextStyle.Outlined with { Size = 22 }, align: Align.Left) { Wraps = false };
    public readonly Label txt_rewardedText = new(TextStyle.Outlined with { Size = 22 }, align: Align.Left) { Wraps = false };
    public readonly Box _completeText;
    public readonly SlabButton _rewardBtn;

    readonly AchievementOfJS _data;

    public AchievementOfJewelShop(AchievementOfJS data) : base(Palette.Plate, 16)
    {
        _data = data;
        (OutlineColor, OutlineWidth, Size, Padding) = (Palette.Ink, Plates.OutlineWidth, new(318, 86), new(12, 6));
        _rewardBtn = Buttons.Primary("ClaimReward", GetReward, $"{nameof(GetReward)}:{data._step}");
        _rewardBtn.Size = new(108, 56);
        _completeText = new Box(Palette.Cream, 14)
        {
            Content = new Row(2) { new Image(Icons.Check, 30), new Label(TextStyle.Caption with { Size = 19 }, Loc.Get("AchieveDone")) { Wraps = false } },
            Size = new(108, 56),
        };
        Content = new Row(8)
        {
            new Column(2, Align.Left)
            {
                txt_achievementInfo1,
                new Row(4) { new Image(Icons.Mana, 26), txt_rewardedText },
            },
            Plates.Gap().Stretched(),
            new Node { _rewardBtn, _completeText }.Sized(108, 56),
        };
        Init();
    }

    int Step => _data._step;

    int Goal => 10 * Step + 10;

    /// <summary>The stage to play next has passed this goal's tenth.</summary>
    bool Reached => DataMgr.Instance._townData._jewelShopData.StageLv / 10 > Step;

    void Init()
    {
        CheckAchievementState();
        txt_rewardedText.Text = $"{_data.RewardedCost}";
        txt_achievementInfo1.Text = Loc.Fill("DefenceOfRingAchievementInfo1", $"{Goal}");
    }

    public void CheckAchievementState()
    {
        _completeText.Hide();
        _rewardBtn.Hide();
        if (_data._bRewarded) _completeText.Show();
        else if (Reached) _rewardBtn.Show();
        else return;
        Fill = red;
    }

    /// <summary>Pays the goal's mana, marks it paid for good and says what came in.</summary>
    public void GetReward()
    {
        if (_data._bRewarded || !Reached) return;
        DataMgr.Instance.AddMana(_data.RewardedCost);
        DataMgr.Instance._townData._jewelShopData.ReceiveGetReward(Step);
        Popups.Instance.ShopPopup.OpenPurchasedInAppPopup().SetText(_data.RewardedCost);
        CheckAchievementState();
    }
}
