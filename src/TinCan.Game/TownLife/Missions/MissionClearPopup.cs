using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Missions;

/// <summary>
/// Says that a property's mission is cleared and the property is for sale, or, between the stages of a mission that leads
/// through several buildings, where to go next. The one window serves every mission: a message given while it is up waits
/// for it to close and then shows, so that two missions cleared at once are both told, in turn.
/// </summary>
public sealed class MissionClearPopup : Dialog
{
    readonly Label txt_description = new(TextStyle.Body);
    readonly Queue<Message> waiting = [];
    readonly List<Node> eventObjects = [];
    Message? shown;

    public MissionClearPopup() : base(DialogSize.Small, "MissionComplete") => Body = new Column(20)
    {
        new Image("town/missions/clear"),
        txt_description,
        OkButton(),
    };

    /// <summary>The message that is up now, or that shows when the window is next pushed.</summary>
    public string Description => txt_description.Text;

    /// <summary>Tells of a cleared mission. The caller pushes the window.</summary>
    /// <param name="eventObject">Pushed when the last waiting message has closed, as the stat popup of the same action.</param>
    /// <param name="bBuildingMainMission">The caller brings the building back itself.</param>
    public void SetText(string propertyName, Node? eventObject, bool bBuildingMainMission) => Tell(new(
        "MissionComplete", Loc.Fill("YouCanBuy@OnRealEstate", $"<color=purple>{propertyName}</color>"), eventObject,
        bBuildingMainMission));

    /// <summary>Tells the next stage of a mission that leads through several buildings, such as "PPY9" and "-M2".</summary>
    public void SetNextStepText(string ppy, string suffix) =>
        Tell(new("OnMission", Loc.Get(ppy + suffix), EventObject: null, BuildingMainMission: false));

    void Tell(Message message)
    {
        if (shown is null) Show(message);
        else waiting.Enqueue(message);
    }

    protected override void OnHide()
    {
        if (shown is not { } closed) return;
        shown = null;
        if (closed.EventObject is { } next && !eventObjects.Contains(next)) eventObjects.Add(next);
        if (!closed.BuildingMainMission) BringBuildingBack();
        if (waiting.TryDequeue(out var following))
        {
            Show(following);
            PopupMgr.Instance.AddPopup(this);
            return;
        }
        foreach (var eventObject in eventObjects) PopupMgr.Instance.AddPopup(eventObject);
        eventObjects.Clear();
    }

    void Show(Message message)
    {
        shown = message;
        Title = Loc.Get(message.TitleTerm);
        txt_description.Text = message.Description;
    }

    static void BringBuildingBack()
    {
        UIMgr.Instance._town._currentOpenBuilding?.ShowOtherContents();
        UIMgr.Instance._beggarUI.AppearBeggar();
        UIMgr.Instance._beggarUI.ShowMonologue(eTOWNMONOLOGUE.ExitDefault);
    }

    sealed record Message(string TitleTerm, string Description, Node? EventObject, bool BuildingMainMission);
}
