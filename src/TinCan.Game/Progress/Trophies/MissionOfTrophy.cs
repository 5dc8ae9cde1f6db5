/*
 * Shows one TrophyInfo and lets the player claim it. The constructor fixes the texts and whether
 * the row is offered, while UpdateUI derives the frame, tint, button and gauge from the current
 * data. A claim marks the trophy as cleared, opens the reward popup, refreshes the top bar and
 * then asks the parent cabinet to update, so the row never redraws itself directly.
 */
using TinCan.Game.Progress.Data.Trophies;
using TinCan.Game.Progress.Goals;

namespace TinCan.Game.Progress.Trophies;

/// <summary>One trophy's row, framed in grey while it is ahead, gold when it can be claimed, red once it is obtained.</summary>
public sealed class MissionOfTrophy : InkedBox, IGoalRow
{
    /// <summary>The martial number of the last coloured belt; those above it count in dan.</summary>
    const int LastColouredBelt = 6;

    static readonly Color red = Color.Hex(0xC8321E), gold = Color.Hex(0xE1A519);

    readonly TrophyInfo _data;
    readonly TrophyAchievement _parent;
    readonly Image img_trophy;
    readonly Gauge _gage = new(346, 28);
    readonly Image _imgClear = new("progress/trophies/obtained", 56);
    readonly SlabButton _btnGet;

    public MissionOfTrophy(TrophyInfo data, TrophyAchievement parent) : base(Color.Grey, 16)
    {
        (_data, _parent) = (data, parent);
        (Padding, Stretch) = (new(9, 8), true);
        _btnGet = Buttons.Primary("ClaimReward", OnClickReward, $"{nameof(OnClickReward)}:{data._type}").Sized(130, 54);
        var small = TextStyle.Quiet with { Size = 18, LineSpacing = 1.15f };
        string reward = $"{Loc.Get("TrophyRaises" + data.BuffKind)}+{data.BuffPercent}%";
        var txt_rewardInfo = new Label(small with { Color = Palette.DeepGood }, reward);
        var facts = new Row(10)
        {
            new Column(5, Align.Left)
            {
                new Label(TextStyle.Heading with { Size = 24 }, data.GetName(), Align.Left),
                new Label(small, data.Goal, Align.Left),
                _gage,
            }.Stretched(),
            new Column(4) { txt_rewardInfo, _btnGet, _imgClear }.Sized(134, 0),
        }.Stretched();
        Content = new Row(8)
        {
            Plates.Tile(img_trophy = new(data.Picture, 88), 96),
            new Box(Color.White, 10) { Content = facts, Padding = new(10, 6), Stretch = true, Height = 122 },
        }.Stretched();

        // Set only at construction, so UpdateUI leaves the row's visibility alone.
        Active = data.IsOffered;
    }

    public bool IsClaimable => _data.IsClaimable;

    public void UpdateUI()
    {
        (_imgClear.Active, _btnGet.Active) = (_data.isGotReward, IsClaimable);
        // The obtained state is tested first and so wins over claimable.
        Fill = _data.isGotReward ? red : IsClaimable ? gold : Color.Grey;
        // A black tint reduces the picture to a silhouette until the trophy is obtained.
        img_trophy.Tint = _data.isGotReward ? Color.White : Color.Black;
        (_gage.Max, _gage.Value, _gage.Text) = ((float)_data.MaxValue, (float)_data.Value, ProgressText());
    }

    static string BeltName => DataMgr.Instance._townData._taekwondoData.GetBeltName();

    static string Amount(double cash) => ConvertUnit.ConvertCashPlain(cash, false);

    /// <summary>
    /// Gives the dan as the number above the last coloured belt: 9 yields 3 followed by the
    /// localised word, while 6 or less yields an empty string.
    /// </summary>
    static string Dan(double martialNum) =>
        martialNum > LastColouredBelt ? $" {martialNum - LastColouredBelt}{Loc.Get("Dan")}" : "";

    /// <summary>
    /// The bank trophy counts cash and needs the money format. The taekwondo trophy shows belts by
    /// name, its goal being the localised Belt8 plus the dan worked out from MaxValue.
    /// </summary>
    string ProgressText() => _data._type switch
    {
        eTROPHY.VVIPOfBank => $"{Amount(_data.Value)} / {Amount(_data.MaxValue)}",
        eTROPHY.TaekwondoMaster => $"{BeltName} / {Loc.Get("Belt8")}{Dan(_data.MaxValue)}",
        _ => $"{_data.Value} / {_data.MaxValue}",
    };

    void OnClickReward()
    {
        // Keeps a repeated click from granting the reward twice.
        if (_data.isGotReward) return;
        _data.TrophyClear();
        Popups.Instance.OpenTrophyRewardedPopup(_data);

        // This also has the raised property income paid from now on.
        UIMgr.Instance._mainTopbar.SetGPSText();
        // Goes through the cabinet because a claim concerns more than this row.
        _parent.UpdateUI();
    }
}
