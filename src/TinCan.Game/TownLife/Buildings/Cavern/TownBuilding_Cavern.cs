using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.GemMining;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.Cavern;

/// <summary>
/// The cavern, where the beggar mines gems out of the rock face. The lobby shows the pickaxe's level, the rings held of both
/// kinds and, while the tower's mission is taken, its note; its one button opens the mining.
/// </summary>
public sealed class TownBuilding_Cavern : TownBuilding
{
    public const string Mission = "PPY38";

    // The lantern flickers, water drips from the roof and a glint runs over the gem vein.
    static readonly Clip Lobby = Clip.Loop(3)
        .Fade("lanternGlow", (0, 0.6f), (0.4f, 1), (0.9f, 0.7f), (1.6f, 1), (3, 0.6f))
        .Move("drip", (0, 0, 0), (0.8f, 0, -60), (0.81f, 0, 0), (3, 0, 0))
        .Fade("veinGlint", (0, 0.2f), (1.5f, 1), (3, 0.2f));

    public readonly PickGems _pickGems;
    public readonly Label txt_pickLv = new(TextStyle.Title) { Wraps = false };
    public readonly Label txt_absoluteRingCnt = new(TextStyle.Light) { Wraps = false };
    public readonly Label txt_advancedRingCnt = new(TextStyle.Light) { Wraps = false };
    public readonly MissionInfo _mission38 = new("MadeAbsoluteRing");

    public TownBuilding_Cavern() : this(new Node()) { }

    TownBuilding_Cavern(Node otherContents) : base(entrance: eTOWNMONOLOGUE.Cavern, lobbyLife: Lobby)
    {
        _otherContents = otherContents.Holding(
            Plates.Dark(new Column(6)
            {
                new Row(10) { new Image(GemArt.Pick(0), 48), txt_pickLv },
                new Row(10) { new Image(GemArt.AbsoluteRing, 40), txt_absoluteRingCnt },
                new Row(10) { new Image(GemArt.AdvancedRing, 40), txt_advancedRingCnt },
            }, 20, 10).AtPixel(170, 240),
            _mission38.Hidden().AtPixel(1124, 200));
        Add(otherContents.Hidden());
        _pickGems = MiniGameOf(new PickGems(this));
        _activeButtons.Holding(
            new GameButton(new Image(GemArt.Gem(5), 110), "PickGems", PlayPickGems, nameof(PlayPickGems)));
    }

    static CavernData Record => DataMgr.Instance._townData._cavernData;

    /// <summary>Into the mine: it starts at once, with no start board.</summary>
    public void PlayPickGems() => Play(_pickGems);

    public override void UpdateScreen()
    {
        txt_pickLv.Text = $"{Loc.Get("Pickax")} Lv{Record.PickLv}";
        txt_absoluteRingCnt.Text = $"{Loc.Get("AbsoluteRing")} {Record.AbsoluteRingCnt}";
        txt_advancedRingCnt.Text = $"{Loc.Get("AdvancedRing")} {Record.AdvancedRingCnt}";
        _mission38.Active = DataMgr.Instance._missionData.GetMissionStep(Mission) == 1;
        if (_mission38.Active) _mission38.SetInfo(Mission, bCountingMission: false);
    }

    public override void ReceiveExit()
    {
        base.ReceiveExit();
        _otherContents!.Show();
    }
}
