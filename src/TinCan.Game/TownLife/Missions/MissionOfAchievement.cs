/*
 * Builds one row of the mission list with its lock, claim button and claimed marker all in place,
 * then switches them on and off to match the saved data. UpdateUI does that switching each time
 * the row is shown and again after a claim. The read-only properties report what the nodes show,
 * so they are only as fresh as the last UpdateUI.
 */
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Data.Missions;

namespace TinCan.Game.TownLife.Missions;

/// <summary>
/// One property's mission in the mission list: locked until taken on, then its stage and progress, and once the property
/// has been bought, a mana to claim, once.
/// </summary>
public sealed class MissionOfAchievement : ListRow
{
    /// <summary>
    /// Used for both the button's label and the mana paid, so the two agree.
    /// </summary>
    const int Reward = 1;

    static readonly Vector2 MarkerSize = new(168, 60);

    readonly Label txt_mission = new(TextStyle.Body, align: Align.Left) { Stretch = true };
    readonly Label txt_progress = new(TextStyle.Light with { Size = 20 }) { Wraps = false };
    readonly Box _progress;
    readonly Node _lock = new Image(Icons.Lock, 44);
    readonly Box _imgClear;
    readonly SlabButton _btnGetReward;

    /// <summary>
    /// The index counts from 1 and must belong to the mission passed in, because the property key
    /// is rebuilt from it.
    /// </summary>
    public MissionOfAchievement(Mission data, int index) : base(PropertyArt.Icon(Key(index)))
    {
        (_data, _index) = (data, index);
        _progress = Plates.Badge(txt_progress, Palette.DeepGood);
        _imgClear = new Box(Palette.Cream, 16)
        {
            Content = new Row(4) { new Image(Icons.Check, 34), new Label(TextStyle.Caption, Loc.Get("MissionRewardTaken")) },
            Size = MarkerSize,
        };
        _btnGetReward = new SlabButton(
            new Row(4) { new Image(Icons.Mana, 34), new Label(TextStyle.Caption, $"+{Reward}  {Loc.Get("ClaimReward")}") { Wraps = false } },
            Palette.Go,
            GetReward,
            $"{nameof(GetReward)}:{index}").Sized(MarkerSize.X, MarkerSize.Y);
        Title.Text = $"{index}. {Loc.Get(Key(index))}";
        Details.Holding(txt_mission, _progress);
        Actions.Holding(_lock, _imgClear, _btnGetReward);
    }

    public Mission _data { get; }

    public int _index { get; }

    public string Text => txt_mission.Text;

    /// <summary>
    /// Empty while the badge is hidden, since a locked row keeps its old label text.
    /// </summary>
    public string Progress => _progress.Active ? txt_progress.Text : "";

    public bool IsLocked => _lock.Active;

    public bool IsRewardTaken => _imgClear.Active;

    public bool CanGetReward => _btnGetReward.Active;

    public void UpdateUI()
    {
        string key = Key(_index);
        bool locked = _data.Step < 1;
        (_lock.Active, Picture.Tint) = (locked, locked ? new Color(0.55f, 0.55f, 0.55f) : Color.White);
        // True is read here as already bought, whatever the name suggests.
        bool bought = DataMgr.Instance._townData._realEstateData._allProperty[key]._isNeverPurchased;
        // The marker and the button exclude each other, and neither shows before the purchase.
        _imgClear.Active = !locked && bought && _data.isGotReward;
        _btnGetReward.Active = !locked && bought && !_data.isGotReward;
        if (locked)
        {
            txt_mission.Text = Loc.Get("MissionLocked");
            _progress.Active = false;
            return;
        }
        // A cleared mission keeps the text of its last working stage: with a ClearStep of 3 it
        // reads "-M2".
        int stage = _data.isClear ? _data.Rule.ClearStep - 1 : _data.Step;
        txt_mission.Text = Loc.Get($"{key}-M{stage}");
        _progress.Active = _data.countToComplete > 0 && !_data.isClear;
        // PPY21 counts belts, so its numbers carry belt names.
        txt_progress.Text = key == "PPY21"
            ? $"{_data.WorkedCnt} {DataMgr.Instance._townData._taekwondoData.GetBeltName()} / {_data.countToComplete} {Loc.Get("Belt5")}"
            : $"{_data.WorkedCnt} / {_data.countToComplete}";
    }

    /// <summary>Takes the mission's mana, which is saved with the mana in one go.</summary>
    public void GetReward()
    {
        // Also guards direct calls: nothing is paid unless the last UpdateUI offered the reward.
        if (!_btnGetReward.Active) return;
        DataMgr.Instance._missionData.ReceiveGetReward(Key(_index));
        DataMgr.Instance.AddMana(Reward);
        // Redrawn last, so that it reads the mission after the claim.
        UpdateUI();
    }

    protected override void OnShow() => UpdateUI();

    static string Key(int index) => "PPY" + index;
}
