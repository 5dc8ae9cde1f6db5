using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.CoinFinding;
using TinCan.Game.Minigames.WallBegging;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.Wall;

/// <summary>
/// The old wall, where the beggar begs and where the cats play find the coins. It shows the find-coins level as a row of
/// the cats won so far and the notes of its four property missions, and half of the time it opens with a chat.
/// </summary>
public sealed class TownBuilding_Wall : TownBuilding
{
    /// <summary>The cats on the wall's top, one for each level above the first.</summary>
    public const int CatCount = TownWallData.LVMAX - 1;


    // Where the notes that are up go, in turn: down the right above the buttons, and the fourth to the left of the third,
    // between the beggar's words and the buttons, where it keeps clear of both.
    static readonly (float X, float Y)[] NoteSlots = [(1124, 150), (1124, 286), (1124, 422), (835, 440)];

    // The vine stirs and the notice flaps in the breeze; a sparrow hops along the coping.
    static readonly Clip Lobby = Clip.Loop(4)
        .Swing("vine", -2, 2)
        .Swing("notice", -3, 2)
        .Move("sparrow", (0, 0, 0), (0.3f, 0, 8), (0.6f, 0, 0), (2, 0, 0), (2.3f, 0, 8), (2.6f, 0, 0), (4, 0, 0));

    public readonly BegWall _begWall;
    public readonly FindCoins _findCoins;
    public readonly GameButton _btnMissionGame;
    public readonly Label txt_findCoins = new(TextStyle.Title) { Wraps = false };
    public readonly Image[] _catColection;
    public readonly MissionInfo _mission1 = new("BegOnWall"), _mission20 = new("BegOnWall");
    public readonly MissionInfo _mission18 = new("AchieveFindCoin10Lv"), _missionGame = new("BegOnWall");

    public TownBuilding_Wall() : this(new Node()) { }

    TownBuilding_Wall(Node otherContents) : base(entrance: eTOWNMONOLOGUE.Wall, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _catColection = [.. Enumerable.Range(0, CatCount).Select(i => new Image($"minigames/find-coins/cat-{i % 5 + 1}", 44).Hidden())];
        var cats = new Row(-6);
        foreach (var cat in _catColection) cats.Add(cat);
        _otherContents = otherContents.Holding(
            Plates.Dark(new Column(4) { txt_findCoins, cats }, 18, 8).AtPixel(640, 106),
            _mission1.Hidden(), _mission20.Hidden(), _mission18.Hidden(), _missionGame.Hidden());
        Add(otherContents.Hidden());
        _begWall = MiniGameOf(new BegWall(this));
        _findCoins = MiniGameOf(new FindCoins(this));
        // The mission's game is one of the visit's actions, so its button goes away with the others.
        _btnMissionGame = new GameButton(
            new Image("minigames/find-coins/bracelet", 110), "LostBracelet", PlayFindCoinsMissionGame, nameof(PlayFindCoinsMissionGame));
        _activeButtons.Holding(
            _btnMissionGame,
            new GameButton(new Image("minigames/find-coins/cat-1", 110), "FindCoin", PlayFindCoins, nameof(PlayFindCoins)),
            new GameButton(new Image("minigames/wall-begging/can:stage-3", 110), "BegWall", PlayBegWall, nameof(PlayBegWall)));
    }

    static TownWallData Record => DataMgr.Instance._townData._townWallData;

    static Data.Missions.MissionData Missions => DataMgr.Instance._missionData;

    public int _findeCoinLv { get; private set; }

    public void PlayBegWall()
    {
        Play(_begWall);
        UIMgr.Instance._beggarUI.ShowMonologue(_begWall._startPopup, eSCHEDULEMONOLOGUE.BegWall);
    }

    public void PlayFindCoins() => PlayFindCoins(mission: false);

    public void PlayFindCoinsMissionGame() => PlayFindCoins(mission: true);

    void PlayFindCoins(bool mission)
    {
        _findCoins._bMissionGame = mission;
        Play(_findCoins);
    }

    public override void UpdateScreen()
    {
        _findeCoinLv = Record.FindCoinsLv;
        txt_findCoins.Text = $"{Loc.Get("FindCoin")} <color=cyan>Lv{_findeCoinLv}</color>";
        for (int i = 0; i < _findeCoinLv - 1 && i < _catColection.Length; i++) _catColection[i].Show();
        Note(_mission1, "PPY1", counting: true);
        Note(_mission20, "PPY20", counting: true);
        if (Missions.GetMissionStep("PPY18") == 1) Missions.MissionSetWork("PPY18", _findeCoinLv);
        Note(_mission18, "PPY18", counting: true);
        Note(_missionGame, "PPY22", counting: false);
        _btnMissionGame.Active = _missionGame.Active;
        int shown = 0;
        foreach (var note in (MissionInfo[])[_mission1, _mission20, _mission18, _missionGame])
            if (note.Active) note.Place(NoteSlots[shown].X, NoteSlots[shown++].Y);
    }

    public override void ReceiveExit()
    {
        base.ReceiveExit();
        UpdateScreen();
    }

    static void Note(MissionInfo note, string ppy, bool counting)
    {
        note.Active = Missions.GetMissionStep(ppy) == 1;
        if (note.Active) note.SetInfo(ppy, counting);
    }
}
