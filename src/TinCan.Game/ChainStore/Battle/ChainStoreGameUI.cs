using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Battle;

/// <summary>The battle screen: the lane with its bars under the stage's title, the drive control, the speed and the pause.</summary>
public sealed class ChainStoreGameUI : Modal, IAnswersBack
{
    const string SpeedKey = "CSSpeed";

    readonly Label txt_stage = new(TextStyle.Title) { Wraps = false };
    readonly Label txt_gameSpeed = new(TextStyle.Outlined with { Size = 26 }) { Wraps = false };
    readonly TruckMove _truckMove = new();
    readonly ChainStoreDrag _drag;
    readonly UnitEnergy _unitEnergy = new();
    readonly TruckSkill _truckSkill = new();

    public ChainStoreGameUI()
    {
        Field = new ChainStoreField();
        _drag = new ChainStoreDrag(Field);
        this.Holding(
            Field,
            _drag,
            Plates.Dark(txt_stage, 24, 6).AtPixel(640, 40),
            new SlabButton(txt_gameSpeed, Palette.Info, OnClickChangeSpeed).Sized(84, 60).AtPixel(1110, 40),
            Buttons.Icon("chain-store/battle/pause", GamePause, side: 60).AtPixel(1210, 40),
            _truckMove.AtPixel(150, 650),
            _unitEnergy.AtPixel(640, 620),
            _truckSkill.AtPixel(1130, 640));
    }

    public ChainStoreField Field { get; }

    public UnitEnergy Energy => _unitEnergy;

    /// <summary>Units are bought only while the battle runs with nothing over it.</summary>
    static bool MayBuy() => Popups.Instance._chainStoreUI.State == BattleState.Running && PopupMgr.Instance.IsPeek() is ChainStoreGameUI;

    static readonly Func<bool> mayBuy = MayBuy;

    /// <summary>The battle begins: the energy starts to fill.</summary>
    public void GameStart() => _unitEnergy.GameStart();

    /// <summary>The lane can be looked along while the battle runs, and not once it has ended.</summary>
    public bool Playing { set => _drag._bPlayingGame = value; }

    /// <summary>Readies the screen for a stage, before the battle is set up.</summary>
    public void Init(StagePair stage)
    {
        string district = Loc.Get("District" + stage.District);
        txt_stage.Text = stage.IsBossStage
            ? $"{district} {Loc.Get("Boss")}"
            : $"{district} {Util.GetSizeStr((int)TextStyle.Title.Size + 4, $"{stage.Stage}")}";
        _truckMove.Init(Field.Truck);
        _unitEnergy.Init(Field.Units, mayBuy);
        _truckSkill.Init(Field.Truck, _unitEnergy);
    }

    public void OnClickChangeSpeed()
    {
        float speed = Stores.Settings.GetFloat(SpeedKey, 1);
        Stores.Settings.SetFloat(SpeedKey, speed < 1.9f ? 2 : speed < 2.9f ? 3 : 1);
        Stores.Settings.Flush();
        CheckGameSpeed();
    }

    public void GamePause() => Popups.Instance.OpenChainStorePause();

    /// <summary>The back key pauses the battle rather than leaving it.</summary>
    public bool AnswerBack()
    {
        GamePause();
        return true;
    }

    /// <summary>Applies the chosen battle speed; a stored speed that no button writes means x1.</summary>
    public void CheckGameSpeed()
    {
        int speed = (int)Stores.Settings.GetFloat(SpeedKey, 1);
        Time.Scale = speed is >= 1 and <= 3 ? speed : 1;
        txt_gameSpeed.Text = $"x{Time.Scale}";
    }

    protected override void OnShow() => CheckGameSpeed();

    // Popped by the result or by quitting from the pause: the battle is cleared away.
    protected override void OnHide()
    {
        Time.Scale = 1;
        _unitEnergy.GameReset();
        Popups.Instance._chainStoreUI.GameReset();
    }
}
