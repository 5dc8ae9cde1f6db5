using TinCan.Game.TownLife.Buildings.Jjimjilbang;

namespace TinCan.Game.Minigames.Sauna;

/// <summary>
/// The sauna's corridor of steam rooms. It is built for the escape level: four to seven doors, each with its heat shown over
/// it, spread along a corridor that the beggar walks while a walk button or key is held, the camera following him. His
/// body heat climbs to 40.5 degrees and stays there. Nothing else happens yet: no door opens, and the walk has no end, no
/// result and no reward. It is left by its own button or by Escape, which brings back the lobby.
/// </summary>
/// <remarks>It is never started, so it is never paused: losing the window or pressing Escape does not hold it.</remarks>
public sealed class PlayJjimjilbangEscape : MiniGame
{
    /// <summary>Where the camera's middle may go along the corridor.</summary>
    public const float MinCameraX = 0, MaxCameraX = 20;

    public readonly TownBuilding_Jjimjilbang _sauna;
    public readonly Camera _jjimjilbangCamera = new();
    public readonly JjimjilbangEscapeBGController _bgController = new();
    public readonly JjimjilbangEscapeDoorController _doorController;
    public readonly JjimjilbangPlayerBeggar _beggar = new();

    public PlayJjimjilbangEscape(TownBuilding_Jjimjilbang sauna) : base(sauna)
    {
        _sauna = sauna;
        _doorController = new JjimjilbangEscapeDoorController(this);
        _ui = new PlayJjimjilbangEscapeUI(OnClickExit);
        var half = _jjimjilbangCamera.HalfView;
        _jjimjilbangCamera.Limits = new Rect(new(MinCameraX - half.X, -half.Y),
            new(MaxCameraX - MinCameraX + 2 * half.X, 2 * half.Y));
        _jjimjilbangCamera.World.Holding(_bgController, _doorController, _beggar);
        this.Holding(_jjimjilbangCamera, _ui);
    }

    public PlayJjimjilbangEscapeUI _ui { get; }

    /// <summary>The escape level that the corridor was built for.</summary>
    public int _level { get; private set; }

    /// <summary>Doors for an escape level: four at levels 1 and 2, one more for each three levels after.</summary>
    public static int DoorCount(int level) => level / 3 + 4;

    /// <summary>Lengths of wall for a corridor of so many doors.</summary>
    public static int BgCount(int doorCnt) => doorCnt / 3 + 1;

    /// <summary>Builds a new corridor for the level, with new heats and items, and puts the beggar at its start.</summary>
    public void SetPlayLevel(int level)
    {
        _level = level;
        int doorCnt = DoorCount(level);
        _bgController.CreateBG(BgCount(doorCnt));
        _doorController.CreateDoor(doorCnt);
        _beggar.GameInit(_jjimjilbangCamera);
    }

    /// <summary>The stats of the visit, and the lobby again.</summary>
    public override void GameQuit()
    {
        base.GameQuit();
        OpenStatPopup();
        _sauna.ReceiveExit();
    }

    protected override void GameReset()
    {
        _ui.Hide();
        _beggar.OnPressUp();
        _doorController.Clear();
        _ui._doorTemperatureUIParent.Clear();
        _bgController.Clear();
    }

    // He sweats as the gauge fills, and the gauge lets him be seen when he walks behind it.
    protected override void OnUpdate()
    {
        _beggar.Heat = _ui._temperature.Fill;
        _ui.MakeWay(_jjimjilbangCamera.WorldToCanvas(_beggar.Position));
    }

    void OnClickExit() => PopupMgr.Instance.RemovePopup(this);
}
