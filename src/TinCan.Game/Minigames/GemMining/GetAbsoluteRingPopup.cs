/*
 * Shows the ring just made and moves the cavern's mission on as it closes. SendRingInfo sets the
 * picture and title from the level of the gems used, and OnShow plays the sparkles each time the
 * window appears. OnHide settles the mission first, then its base call reaches OffPopup, which
 * decides whether mining resumes.
 */
using TinCan.Game.TownLife.Buildings.Cavern;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>A ring made. The first one made while the tower's mission is taken clears it as this closes.</summary>
public sealed class GetAbsoluteRingPopup : CavernPopup
{
    public readonly Image img_ring = new(GemArt.AbsoluteRing) { Size = new(200) };
    readonly ParticleEffect sparkle = new(GemParticles.MakeRing);

    public GetAbsoluteRingPopup() : base(DialogSize.Small, "MadeAbsoluteRing") => Body = new Column(16)
    {
        new Node { new Rays(260, 12) { Alpha = 0.4f }, img_ring, sparkle }.Sized(0, 220).Stretched(),
        OkButton(),
    };

    public int _gemNum { get; private set; }

    public void SendRingInfo(int gemNum)
    {
        _gemNum = gemNum;
        img_ring.Path = GemArt.Ring(gemNum);
        // Set on each call because the constructor's title fits only the level-10 ring.
        Title = Loc.Get(gemNum == 10 ? "MadeAbsoluteRing" : "MadeAdvancedRing");
    }

    protected override void OnShow()
    {
        base.OnShow();
        sparkle.Play();
    }

    protected override void OnHide()
    {
        var missions = DataMgr.Instance._missionData;
        // Only step 1 passes; the call below moves the mission on, so rings made later close
        // without another mission window.
        if (missions.GetMissionStep(TownBuilding_Cavern.Mission) == 1)
        {
            missions.MissionStepUp(TownBuilding_Cavern.Mission, 2);
            var clear = Popups.Instance.Get<MissionClearPopup>();
            clear.SetText(Loc.Get(TownBuilding_Cavern.Mission), eventObject: null, bBuildingMainMission: true);
            PopupMgr.Instance.AddPopup(clear);
        }
        base.OnHide();
    }

    // With the guide still open underneath, the mining stays held until the guide closes.
    protected override void OffPopup()
    {
        if (!PopupMgr.Instance.IsContains(Popups.Instance.Get<MakeRingGuidePopup>())) base.OffPopup();
    }
}
