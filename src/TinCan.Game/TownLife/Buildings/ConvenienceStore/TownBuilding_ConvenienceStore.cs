using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.ConvenienceStore;

/// <summary>
/// The convenience store: gimbap, a box lunch and cup noodles, a chat half of the time, and while the corner house's
/// mission runs, its note, which leads to Jun's dad among his sticker-bread wrappers.
/// </summary>
public sealed class TownBuilding_ConvenienceStore : TownBuilding
{
    public const string Mission = "PPY8";

    // The clerk scans at the register and glances up at the door.
    static readonly Clip Lobby = Clip.Loop(4)
        .Rotate("clerkArm", (0, 0), (0.4f, 8), (0.8f, 0), (1.2f, 8), (1.6f, 0))
        .Rotate("clerkHead", (0, 0), (2, 0), (2.4f, -5), (3.4f, -5), (3.8f, 0));

    readonly EatingConvenienceStoreFood _eatingFood;
    public readonly MissionInfo _mission = new("MissionTalkTo");

    public TownBuilding_ConvenienceStore() : this(new Node()) { }

    TownBuilding_ConvenienceStore(Node otherContents) : base(entrance: eTOWNMONOLOGUE.ConvenienceStore, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _otherContents = otherContents.Holding(MissionNote().AtPixel(165, 250));
        Add(otherContents.Hidden());
        _eatingFood = Contents(new EatingConvenienceStoreFood());
        _activeButtons.Holding(
            new ItemButton("Gimbap", OnClickGimbap, nameof(OnClickGimbap)),
            new ItemButton("BoxLunch", OnClickBoxLunch, nameof(OnClickBoxLunch)),
            new ItemButton("CupNoodle", OnClickCupNoodle, nameof(OnClickCupNoodle)));
    }

    protected override void OnShow()
    {
        base.OnShow();
        bool runs = DataMgr.Instance._missionData.GetMissionStep(Mission) == 1;
        _mission.Parent!.Active = runs;
        if (runs) _mission.SetInfo(Mission, bCountingMission: false);
    }

    // The note, with a tab that says it can be tapped.
    PictureButton MissionNote()
    {
        var talk = Plates.Badge(new Label(TextStyle.Light with { Size = 19 }, Loc.Get("MissionTalk")));
        return new PictureButton(new Node { _mission, talk.At(0, -52) }, OnClickMission1, nameof(OnClickMission1)) { Size = new(250, 140) };
    }

    /// <summary>Talks to Jun's dad, which clears the mission; the clear popup follows the talk, and the visit is spent.</summary>
    public void OnClickMission1()
    {
        if (!PropertyMissions.ConcludeWithTalk(Mission, "PPY8-M2")) return;
        HideButton();
        _otherContents!.Hide();
        _mission.Parent!.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
    }

    void OnClickGimbap() => EatingFood(eTOWNMONOLOGUE.Gimbap, "Gimbap");

    void OnClickBoxLunch() => EatingFood(eTOWNMONOLOGUE.BoxLunch, "BoxLunch");

    void OnClickCupNoodle() => EatingFood(eTOWNMONOLOGUE.CupNoodle, "CupNoodle");

    void EatingFood(eTOWNMONOLOGUE monologue, string trigger)
    {
        if (Buy(_eatingFood, monologue)) _eatingFood.SetFoodType(trigger);
    }
}
