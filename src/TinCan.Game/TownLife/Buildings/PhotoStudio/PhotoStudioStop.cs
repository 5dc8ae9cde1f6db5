using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.PhotoStudio;

/// <summary>
/// A building on the way of the photo studio's mission, which leads from the fortune teller, who says where the studio's
/// owner went, to the police office, where he is found. Each tells its stage in a talk from the mission's note, and tells
/// it again when asked again, until the mission is cleared.
/// </summary>
public abstract class PhotoStudioStop : TownBuilding
{
    public const string Mission = "PPY9";

    public readonly MissionInfo _mission = new("");

    readonly int stage;

    /// <param name="stage">The mission's stage told here; its note shows from the step before it.</param>
    protected PhotoStudioStop(eTOWNMONOLOGUE entrance, Clip lobbyLife, int stage) : this(entrance, lobbyLife, stage, new Node())
    {
    }

    PhotoStudioStop(eTOWNMONOLOGUE entrance, Clip lobbyLife, int stage, Node otherContents)
        : base(entrance, lobbyLife)
    {
        this.stage = stage;
        _otherContents = otherContents.Holding(
            new PictureButton(_mission, OnClickMission1, nameof(OnClickMission1)) { Size = new(260, 130) }.AtPixel(165, 240));
        Add(otherContents.Hidden());
    }

    static MissionData Missions => DataMgr.Instance._missionData;

    static int ClearStep => Missions.GetMission(Mission).Rule.ClearStep;

    bool Runs(int step) => step >= stage - 1 && step < ClearStep;

    public override void UpdateScreen()
    {
        bool runs = Runs(Missions.GetMissionStep(Mission));
        _mission.Parent!.Active = runs;
        if (runs) _mission.SetInfo(Mission, bCountingMission: false);
    }

    /// <summary>Says what the clear popup after the talk tells: the next stage, or that the property is for sale.</summary>
    protected abstract void PrepareClearPopup(MissionClearPopup clear);

    // The step is saved as the talk begins, so that leaving the game during it keeps the stage.
    void OnClickMission1()
    {
        int step = Missions.GetMissionStep(Mission);
        if (!Runs(step)) return;
        var clear = Popups.Instance.Get<MissionClearPopup>();
        PrepareClearPopup(clear);
        var talk = ConversationInfo.Instance.Mission.Get($"{Mission}-M{stage}");
        UIMgr.Instance.ShowConversation(talk, talk.Keys, clear, bEventObjectActive: true);
        HideButton();
        _otherContents!.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
        if (step == stage - 1) Missions.MissionStepUp(Mission, stage);
        UpdateScreen();
    }
}
