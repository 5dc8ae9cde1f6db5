using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.PoliceOffice;

/// <summary>
/// The police office: nothing to buy or do but pass the time of day, a chat half of the time, and the last stage of the
/// photo studio's mission, where the missing owner is found.
/// </summary>
public sealed class TownBuilding_PoliceOffice : TownBuilding
{
    // The light on the roof turns, the officer's pen taps his notebook and the wanted poster flaps in the fan's breeze.
    static readonly Clip Lobby = Clip.Loop(2)
        .Fade("beacon", (0, 1), (0.5f, 0.35f), (1, 1), (1.5f, 0.35f), (2, 1))
        .Rotate("pen", (0, 0), (0.25f, 12), (0.5f, 0), (0.75f, 12), (1, 0), (2, 0))
        .Swing("poster", -2, 2)
        .Rotate("fanHead", (0, -16), (1, 16), (2, -16));

    public readonly MissionInfo _mission = new("");

    public TownBuilding_PoliceOffice() : this(new Node()) { }

    TownBuilding_PoliceOffice(Node otherContents) : base(entrance: eTOWNMONOLOGUE.PoliceOffice, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _otherContents = otherContents.Holding(
            new PictureButton(_mission, OnClickMission1, nameof(OnClickMission1)) { Size = new(260, 130) }.AtPixel(165, 240));
        Add(otherContents.Hidden());
    }

    static MissionData Missions => DataMgr.Instance._missionData;

    const string Mission = PhotoStudio.Mission;
    const int Stage = PhotoStudio.PoliceStage;

    /// <summary>The note shows once the teller has sent the player here, until the mission is cleared.</summary>
    public override void UpdateScreen()
    {
        int step = Missions.GetMissionStep(Mission);
        bool runs = step >= Stage - 1 && step < Missions.GetMission(Mission).Rule.ClearStep;
        _mission.Parent!.Active = runs;
        if (runs) _mission.SetInfo(Mission, bCountingMission: false);
    }

    void OnClickMission1()
    {
        int step = Missions.GetMissionStep(Mission);
        if (step < Stage - 1 || step >= Missions.GetMission(Mission).Rule.ClearStep) return;
        var clear = Popups.Instance.Get<MissionClearPopup>();
        clear.SetText(Loc.Get(Mission), eventObject: null, bBuildingMainMission: false);
        var talk = ConversationInfo.Instance.Mission.Get($"{Mission}-M{Stage}");
        UIMgr.Instance.ShowConversation(talk, talk.Keys, clear, bEventObjectActive: true);
        HideButton();
        _otherContents!.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
        if (step == Stage - 1) Missions.MissionStepUp(Mission, Stage);
        UpdateScreen();
    }
}
