using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Map;

namespace TinCan.Game.TownLife.Missions;

/// <summary>
/// What a property's purchase mission asks, and where in town it is done, with a way straight there. A mission whose goal
/// the player has reached already is cleared as the popup closes.
/// </summary>
public sealed class PropertyMissionPopup : Dialog
{
    readonly Image img_task = new("town/missions/task");
    readonly Box _place = Illustrations.Holder();
    readonly Label txt_description = new(TextStyle.Body);
    readonly SlabButton _btnOnlyYes;
    readonly Row _confirmBtnGroup;
    Action? whenClosed;

    public PropertyMissionPopup() : base(DialogSize.Medium)
    {
        img_task.Size = new(176, 168);
        _btnOnlyYes = OkButton();
        _confirmBtnGroup = new Row(24)
        {
            Buttons.Plain("Close", Close, "OnClickClose"),
            Buttons.WithIcon(Icons.Arrow, "MissionGoTo", Palette.Go, OnClickGoToMissionPlace, nameof(OnClickGoToMissionPlace))
                .Sized(250, 60),
        };
        Body = new Column(18)
        {
            new Row(36) { img_task, _place },
            txt_description,
            _btnOnlyYes,
            _confirmBtnGroup,
        };
    }

    /// <summary>The property whose mission is shown.</summary>
    public string _key { get; private set; } = "";

    public string Description => txt_description.Text;

    /// <summary>Only the OK button: the goal is met already, and closing clears the mission.</summary>
    public bool IsGoalMet => _btnOnlyYes.Active;

    /// <summary>Fills the popup for a property, which the registry has just pushed.</summary>
    /// <param name="whenClosed">Runs once when the popup closes.</param>
    public void SetMissionText(string ppy, Action? whenClosed = null)
    {
        (_key, this.whenClosed) = (ppy, whenClosed);
        Title = $"{Loc.Get(ppy)} {Loc.Get("PurchaseMission")}";
        txt_description.Text = Loc.Get(ppy + "-M1");
        (_btnOnlyYes.Active, _confirmBtnGroup.Active, _place.Content) = (true, false, null);
        img_task.Path = "town/missions/task:face-2";
        if (!MissionGoals.IsMet(ppy)) SetToConfirmUI();
    }

    /// <summary>The form with the way to the mission's building, which the popup shows beside its task.</summary>
    public void SetToConfirmUI()
    {
        var place = GetMissionPlace();
        (_btnOnlyYes.Active, _confirmBtnGroup.Active) = (false, true);
        img_task.Path = "town/missions/task:face-1";
        txt_description.Text += "\n" + Loc.Fill("GoTo@", Loc.Get($"{place}"));
        var exterior = new Exterior(place);
        exterior.Scale = new(Math.Min(1, 190 / Math.Max(exterior.Size.X, exterior.Size.Y)));
        _place.Content = new Node { exterior }.Sized(exterior.Size.X * exterior.Scale.X, exterior.Size.Y * exterior.Scale.Y);
    }

    /// <summary>The building where the mission is done; the shack for a key without a mission.</summary>
    public eTOWNBUILDING GetMissionPlace() =>
        MissionRule.All.FirstOrDefault(row => row.Property == _key).Rule?.Place ?? eTOWNBUILDING.BeggarHouse;

    /// <summary>Leaves whatever is open for the town map, with the mission's building pointed out; at night the night window.</summary>
    public void OnClickGoToMissionPlace()
    {
        var place = GetMissionPlace();
        PopupMgr.Instance.PopupClean();
        var ui = UIMgr.Instance;
        if (DataMgr.Instance._townTimeData.IsNight())
        {
            // Leaving the last building of the day has let the night fall already.
            if (PopupMgr.Instance.IsStackClean()) ui._townTime.OpenNightWindow();
            return;
        }
        ui._mainMenu.OpenTown();
        ui._town.IndicateBuilding(place);
    }

    protected override void OnHide()
    {
        var closed = whenClosed;
        whenClosed = null;
        closed?.Invoke();
        if (MissionGoals.Check(_key)) PropertyMissions.TellCleared(_key);
    }
}
