using TinCan.Engine.Collision;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Buildings.Park;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.PickUpCan;

/// <summary>
/// Picking up cans in the park: the beggar marches across the lawn in steps, steered four ways, and drags every can he
/// walks into behind him on a string. There is no clock: the play ends when he walks into the fence or into his own trail.
/// Each can pays a hundred through the beggar's power, and a finished play counts for the park's two can missions.
/// </summary>
public sealed class PickUpCan : MiniGame
{
    public const int REWARDCOEFFICIENT = 100;
    public const string FirstMission = "PPY7", SecondMission = "PPY30";

    /// <summary>How the lawn is drawn on the screen: smaller than the canvas, to leave room for the arrows at its side.</summary>
    public const float FieldScale = 0.75f;

    // The fence round the lawn, just outside its outer cells: its thickness, and where its middle lies from the lawn's.
    const float FenceThickness = 80;
    static readonly float FenceX = (SpawnerOfPickUpCan.Quarters[2].XTo + 1) * SpawnerOfPickUpCan.CellSize + 20;
    static readonly float FenceY = (SpawnerOfPickUpCan.Quarters[1].YTo + 1) * SpawnerOfPickUpCan.CellSize + 20;

    public readonly TownBuilding_Park _park;
    public readonly PlayerOfPickUpCan _player;
    public readonly SpawnerOfPickUpCan _spawner;
    public readonly Label txt_canCount = new(TextStyle.Title with { Size = 46, Color = Palette.Go, OutlineWidth = 4 }) { Wraps = false };
    public readonly PickUpCanStartPopup _startPopup = new();
    public readonly PickUpCanResultPopup _resultPopup = new();

    readonly Punch countPunch = new(1.4f);

    public PickUpCan(TownBuilding_Park park) : base(park)
    {
        _park = park;
        var cans = new Node();
        _spawner = new SpawnerOfPickUpCan(cans);
        _player = new PlayerOfPickUpCan(this, _spawner);
        var field = new Node
        {
            new Image("minigames/pick-up-can/field"),
            Fence(new(-FenceX, 0), new(FenceThickness, 2 * FenceY + FenceThickness)),
            Fence(new(FenceX, 0), new(FenceThickness, 2 * FenceY + FenceThickness)),
            Fence(new(0, FenceY), new(2 * FenceX + FenceThickness, FenceThickness)),
            Fence(new(0, -FenceY), new(2 * FenceX + FenceThickness, FenceThickness)),
            cans,
            _player,
            _player._beggarImg,
        };
        field.Scale = new(FieldScale);
        this.Holding(
            new Image("minigames/pick-up-can/park") { Size = Canvas.Size },
            field.AtPixel(510, 400),
            Plates.Dark(new Row(10) { new Image("minigames/pick-up-can/can-cola", 56), txt_canCount.With(countPunch) }, 22, 8).AtPixel(510, 62),
            Pad().AtPixel(1142, 470),
            _startPopup.Hidden(),
            _resultPopup.Hidden());
    }

    public int _canCount { get; private set; }

    static ParkData Record => DataMgr.Instance._townData._parkData;

    public override void GameInit()
    {
        base.GameInit();
        _player.GameInit();
        _spawner.GameInit();
        _canCount = 0;
        UpdateUI();
    }

    public override void GameStart()
    {
        base.GameStart();
        _player.GameStart();
        _spawner.SpawnCan();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.PickUpCan);
        _startPopup.ClosePopup();
    }

    /// <summary>One can more on the counter.</summary>
    public void GetCan()
    {
        _canCount++;
        UpdateUI();
        countPunch.Hit(4);
    }

    public void UpdateUI() => txt_canCount.Text = $"{_canCount}";

    /// <summary>He has walked into the fence or his trail: the play is recorded, its result shown, and its cans paid.</summary>
    public override void GameOver()
    {
        Record.ReceivePucPlayedData(_canCount);
        _resultPopup.Show();
        _resultPopup.SendScore(_canCount, REWARDCOEFFICIENT);
        _player.GameOver();
        base.GameOver();
    }

    protected override void GetReward() =>
        DataMgr.Instance.AddCashWithSave(Overlays.ResultPopup.RewardOf(_canCount, REWARDCOEFFICIENT));

    /// <summary>A finished play counts for both can missions; the park comes back last.</summary>
    public override void GameQuit()
    {
        _canCount = 0;
        EndVisitWorking(FirstMission, SecondMission);
        base.GameQuit();
        _park.ReceiveExit();
    }

    protected override void GameReset() => _spawner.GameReset();

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _resultPopup];

    static Node Fence(Vector2 middle, Vector2 size)
    {
        var fence = new Node { Position = middle, Size = size };
        fence.Attach(new Collider(size, PlayerOfPickUpCan.WallTag));
        return fence;
    }

    // The four arrows in a cross, each with its arrow key and its W A S D key.
    Node Pad()
    {
        SlabButton Arrow(float degrees, Action onClick, string name, params Key[] keys)
        {
            var button = Buttons.Icon(Icons.Arrow, onClick, name, side: 84).With(new KeyTap(keys));
            button.Content.Rotation = degrees;
            return button;
        }
        return new Node
        {
            Arrow(90, _player.OnClickUp, "OnClickUp", Key.Up, Key.W).At(0, 88),
            Arrow(180, _player.OnClickLeft, "OnClickLeft", Key.Left, Key.A).At(-88, 0),
            Arrow(0, _player.OnClickRight, "OnClickRight", Key.Right, Key.D).At(88, 0),
            Arrow(270, _player.OnClickDown, "OnClickDown", Key.Down, Key.S).At(0, -88),
        };
    }
}
