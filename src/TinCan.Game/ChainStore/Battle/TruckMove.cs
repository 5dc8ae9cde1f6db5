/*
 * Turns a held pointer or arrow key into one of three truck states: left, right or idle. Pointer
 * events and the keys polled in OnUpdate both end in Steer or Stand, which change the truck, the
 * champion's pause, the arrows' tint and the engine sound together. The pointer has priority over
 * the keys. Init must supply a truck first; until then both do nothing.
 */
using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Battle;

/// <summary>
/// The drive control: held on its left half the truck backs up, on its right half it drives on; let go, it stands. The arrow
/// keys hold it too, while nothing covers the battle.
/// </summary>
public sealed class TruckMove : Control
{
    static readonly Color _gray = new(0.8f, 0.8f, 0.8f);

    readonly Image img_btnLeft = new Image("chain-store/battle/drive", 84).At(-56, 0);
    readonly Image img_btnRight = new Image("chain-store/battle/drive", 84).At(56, 0);
    Truck? _truck;
    /// <summary>
    /// Whether the keys were steering at the last update, so that letting go calls Stand once and
    /// not on every idle frame.
    /// </summary>
    bool byKeys;

    public TruckMove()
    {
        Name = "TruckMove";
        Size = new(228, 100);
        img_btnLeft.Scale = new(-1, 1);
        this.Holding(Plates.Dark(Plates.Gap(200, 76), 14, 8), img_btnLeft, img_btnRight);
    }

    public bool _bPointPressed { get; private set; }

    public void Init(Truck truck) => _truck = truck;

    protected override bool KeepsDrag => true;

    protected override void OnPress(Pointer pointer)
    {
        _bPointPressed = true;
        Steer(ToLocal(pointer.Position).X < 0);
    }

    protected override void OnDrag(Pointer pointer) => Steer(ToLocal(pointer.Position).X < 0);

    protected override void OnRelease(Pointer pointer)
    {
        _bPointPressed = false;
        Stand();
    }

    protected override void OnUpdate()
    {
        // Without this, a frame with no key held could stop a truck the pointer is driving.
        if (_bPointPressed) return;
        // A popup on top counts as letting the keys go, so the truck stands on the next update.
        bool uncovered = PopupMgr.Instance.IsPeek() is ChainStoreGameUI;
        bool left = uncovered && Touches.IsKeyHeld(Key.Left), right = uncovered && Touches.IsKeyHeld(Key.Right);
        // Both keys together cancel out and count as none.
        if (left != right) Steer(left);
        else if (byKeys) Stand();
        byKeys = left != right;
    }

    protected override void OnHide()
    {
        if (byKeys) Stand();
        byKeys = false;
    }

    void Steer(bool left)
    {
        if (_truck is null || _truck.IsStop) return;
        var state = left ? eTRUCKSTATE.MoveToLeft : eTRUCKSTATE.MoveToRight;
        // Steer runs on every frame a key is held and on every drag, so this keeps the pause and
        // the engine loop from being started again each time.
        if (_truck._truckMoveState == state) return;
        _truck.WheelUnfreeze(left);
        _truck.ChainStoreBase.ChampionPause();
        _truck.SetState(state);
        (img_btnLeft.Tint, img_btnRight.Tint) = left ? (_gray, Color.White) : (Color.White, _gray);
        SoundMgr.Instance.PlayEffectSoundLoop(eEFFECTSOUND.TruckEngine);
    }

    // A truck whose battle is over stays as it was.
    void Stand()
    {
        if (_truck is null || _truck.IsStop) return;
        _truck.WheelFreeze();
        _truck.SetState(eTRUCKSTATE.Idle);
        _truck.ChainStoreBase.ChampionUnpause();
        img_btnLeft.Tint = img_btnRight.Tint = Color.White;
        SoundMgr.Instance.StopEffectSound();
    }
}
