/*
 * Draws one row from an AchievementInfo, which holds the value, target and reward, and an
 * AchievementGoal, which words them. The constructor only lays out the controls; UpdateUI fills
 * them in, and has to be called again after the data changes, since the row does not watch it. A
 * press on the claim button pays nothing here: it passes the info to the reward popup, which pays
 * and steps it up.
 */
using TinCan.Game.Progress.Data.Achievements;
using TinCan.Game.Progress.Goals;

namespace TinCan.Game.Progress.Achievements;

/// <summary>One achievement's row: the goal of its step, the progress, and the reward.</summary>
public sealed class Achievement : ListRow, IGoalRow
{
    static readonly Vector2 MarkerSize = new(150, 60);

    readonly AchievementInfo _data;
    readonly AchievementGoal goal;
    readonly Gauge _slider = new(476, 34);
    readonly Label txt_rewardedCost = new(TextStyle.Heading with { Size = 24 }, align: Align.Left) { Width = 58, Wraps = false };
    readonly SlabButton btn_rewarded;
    readonly Box img_reawardedOff = Marker(Palette.Well, new Label(TextStyle.Quiet, Loc.Get("AchieveUnderWay")));
    readonly Box img_max =
        Marker(Palette.Cream, new Row(4) { new Image(Icons.Check, 34), new Label(TextStyle.Caption, Loc.Get("AchieveDone")) });

    public Achievement(AchievementInfo info, AchievementGoal goal) : base("progress/achievements/" + info._type)
    {
        (_data, this.goal) = (info, goal);
        // The type in the button's name tells it from the claim buttons of the other rows.
        btn_rewarded = Buttons.Primary("ClaimReward", OnClickReward, $"{nameof(OnClickReward)}:{info._type}");
        btn_rewarded.Size = MarkerSize;
        Details.Add(_slider);
        Actions.Holding(new Image(Icons.Mana, 36), txt_rewardedCost, btn_rewarded, img_reawardedOff, img_max);
    }

    public bool IsClaimable => _data.IsClaimable;

    public void UpdateUI()
    {
        CheckAchievementState();
        string target = goal.Write(_data.MaxValue);
        // Needs both flags, so a goal without SaysMax never shows the suffix, even on its last
        // step.
        string suffix = goal.SaysMax && _data.BLastStepReward ? "<color=red> (max)</color>" : "";
        Title.Text = Loc.Fill(goal.TitleTerm, target);
        txt_rewardedCost.Text = $"x {_data.RewardedCost}";
        _slider.Text = $"<color=cyan>{goal.Write(_data.Value)}</color> / {target}{suffix}";
        _slider.Fill = _data.BLastStepReward ? Palette.Go : Palette.DeepGood;
        (_slider.Max, _slider.Value) = ((float)_data.MaxValue, (float)_data.Value);
    }

    static Box Marker(Color fill, Node content) => new(fill, 16) { Content = content, Size = MarkerSize };

    /// <summary>
    /// The under-way marker shows only when the other two are hidden, so a row is never without a
    /// button or marker.
    /// </summary>
    void CheckAchievementState()
    {
        btn_rewarded.Active = IsClaimable;
        img_max.Active = _data.BLastStepReward;
        img_reawardedOff.Active = !IsClaimable && !_data.BLastStepReward;
    }

    void OnClickReward() => Popups.Instance.OpenAchievementRewardedPopup(_data);
}
