using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.Fishing;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.River;

/// <summary>
/// The riverside: fishing from the jetty, cooking a dish of one fish of every kind for two mana, and the fish book. Two
/// property missions end in a talk here, the reed lantern house's and the last stage of the persimmon house's; the hotel's
/// note counts the kinds of fish in stock. A chat with a part-timer opens half of the visits.
/// </summary>
public sealed class TownBuilding_River : TownBuilding
{
    public const string ReedLantern = "PPY13", Persimmon = "PPY17", AllFish = FishingGame.AllFishMission;

    /// <summary>The stage of the persimmon house's mission that is talked through here, the last.</summary>
    public const int PersimmonStage = 4;

    // The reeds sway, the water glints, and the heron by the jetty dips its head now and then.
    static readonly Clip Lobby = Clip.Loop(5)
        .Swing("reeds", -3, 3)
        .Bob("ripples", 12, 0)
        .Rotate("heronHead", (0, 0), (2, 0), (2.4f, 28), (3, 28), (3.4f, 0), (5, 0));

    public readonly FishingGame _fishingGame;
    public readonly Label txt_fishingPower = new(TextStyle.Heading with { Color = Palette.Cream, OutlineWidth = 3 }) { Wraps = false };
    public readonly MissionInfo _mission = new("MissionTalkTo"), _mission2 = new("MissionTalkTo"), _mission35 = new("CatchAllFish");

    readonly PictureButton btnMission1, btnMission2;

    public TownBuilding_River() : this(new Node()) { }

    TownBuilding_River(Node otherContents) : base(entrance: eTOWNMONOLOGUE.River, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        btnMission1 = TalkNote(_mission, "MissionTalkToHer", OnClickMission1, nameof(OnClickMission1));
        btnMission2 = TalkNote(_mission2, "MissionTalk", OnClickMission2, nameof(OnClickMission2));
        _otherContents = otherContents.Holding(
            Plates.Dark(txt_fishingPower, 18, 8).AtPixel(140, 180),
            btnMission1.Hidden(), btnMission2.Hidden(), _mission35.Hidden());
        Add(otherContents.Hidden());
        _fishingGame = MiniGameOf(new FishingGame(this));
        _activeButtons.Holding(
            new FreeButton("FishIllustration", OnClickIllustration, nameof(OnClickIllustration), "town/river/FishBook"),
            new FreeButton("Cooking", OnClickCooking, nameof(OnClickCooking), "town/river/Cooking"),
            new GameButton(new Image("town/river/Fishing", 110) { Size = new(150, 110) }, "Fishing", OnClickFishing, nameof(OnClickFishing)));
    }

    static MissionData Missions => DataMgr.Instance._missionData;

    static RiverData Record => DataMgr.Instance._townData._riverData;

    public void OnClickFishing() => Play(_fishingGame);

    public void OnClickCooking() => Popups.Instance.OpenCookingPopup();

    public void OnClickIllustration() => Popups.Instance.OpenFishIllustrationPopup();

    /// <summary>Grandma Song's story on the bench, which clears the reed lantern house's mission; the clear popup follows.</summary>
    public void OnClickMission1()
    {
        if (Missions.GetMissionStep(ReedLantern) != 1 || !PropertyMissions.ConcludeWithTalk(ReedLantern, $"{ReedLantern}-M2")) return;
        HideMissionContents();
        UpdateScreen();
    }

    /// <summary>The coach's dog under the persimmon tree, the last stage of the persimmon house's mission, which it clears.</summary>
    public void OnClickMission2()
    {
        if (Missions.GetMissionStep(Persimmon) < PersimmonStage
            || !PropertyMissions.ConcludeWithTalk(Persimmon, $"{Persimmon}-M5")) return;
        HideMissionContents();
        UpdateScreen();
    }

    public override void UpdateScreen()
    {
        txt_fishingPower.Text = $"{Loc.Get("FishingPower")} : {DataMgr.Instance._statData.GetValueToString(eSTAT.FishingPower)}";
        int step = Missions.GetMissionStep(ReedLantern);
        btnMission1.Active = step > 0 && step < Missions.GetMission(ReedLantern).Rule.ClearStep;
        if (btnMission1.Active) _mission.SetInfo(ReedLantern, bCountingMission: false);
        step = Missions.GetMissionStep(Persimmon);
        btnMission2.Active = step >= PersimmonStage && step < Missions.GetMission(Persimmon).Rule.ClearStep;
        if (btnMission2.Active) _mission2.SetInfo(Persimmon, bCountingMission: false);
        _mission35.Active = Missions.GetMissionStep(AllFish) == 1;
        if (_mission35.Active)
        {
            _mission35.SetInfo(AllFish, bCountingMission: true);
            _mission35.SetWorkedText(
                $"{Loc.Get(_mission35.CountTerm)} : <size=24><color=red>{Record.CatchedFishesType()} / {RiverData.FISHTYPECOUNT}</color></size>");
        }
        float y = 150;
        foreach (Node note in (Node[])[btnMission1, btnMission2, _mission35])
            if (note.Active) (note.Position, y) = (Canvas.FromPixel(1100, y), y + 136);
    }

    public override void ReceiveExit()
    {
        base.ReceiveExit();
        _otherContents!.Show();
    }

    void HideMissionContents()
    {
        HideButton();
        _otherContents!.Hide();
        UIMgr.Instance._beggarUI.HideBeggarUI();
    }

    // A note with a tab that says it can be tapped.
    static PictureButton TalkNote(MissionInfo note, string tab, Action onClick, string name)
    {
        var talk = Plates.Badge(new Label(TextStyle.Light with { Size = 19 }, Loc.Get(tab)));
        return new PictureButton(new Node { note, talk.At(0, -52) }, onClick, name) { Size = new(250, 140) };
    }
}
