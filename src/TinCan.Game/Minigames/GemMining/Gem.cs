using TinCan.Engine.Physics;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>
/// A gem knocked out of the rock. It flies up, falls onto the cave floor, rests a moment there, then glides into its slot of
/// the bag, or into the bag's icon while the bag is folded.
/// </summary>
public sealed class Gem : Node
{
    public const string GroundTag = "Ground";

    /// <summary>In field units.</summary>
    public const float Radius = 0.28f;

    const float SmoothTime = 0.2f, ArrivedWithin = 5 / PickGems.FieldScale;

    readonly PickGems game;
    public readonly Body _rb;
    public readonly Image img_gem = new(GemArt.Gem(1)) { Size = new(Radius * 2.4f) };

    Vector2 _refVelocity;
    DelayedCall? resting;

    public Gem(PickGems game)
    {
        this.game = game;
        Add(img_gem);
        _rb = Attach(new Body { Tag = "Gem", Category = 2, CollidesWith = 1 }.Circle(Radius));
        _rb.Touched += OnTouched;
    }

    /// <summary>What it flies to: a slot of the open bag, or the folded bag's icon.</summary>
    public Node? _destPos { get; private set; }

    public (int Row, int Column)? _slotNum { get; private set; }

    /// <summary>Gliding to its slot, out of the physics.</summary>
    public bool _bMove { get; private set; }

    public eBAGSTATE _currentBagState { get; private set; }

    public void SetDestPosAndSlotNum(Node slotRt, (int Row, int Column) slotNum, eBAGSTATE bagState)
    {
        _destPos = bagState == eBAGSTATE.Close ? game._btnBag : slotRt;
        (_slotNum, _currentBagState) = (slotNum, bagState);
    }

    /// <summary>Sends it off from a point of the field, at a velocity in field units a second.</summary>
    public void Launch(Vector2 at, Vector2 velocity)
    {
        Position = at;
        _bMove = false;
        _refVelocity = Vector2.Zero;
        Show();
        (_rb.Simulated, _rb.Velocity, _rb.Spin) = (true, velocity, Rng.Range(-200f, 200f));
    }

    /// <summary>Takes it off the board without a landing.</summary>
    public void Off()
    {
        resting?.Cancel();
        resting = null;
        (_bMove, _destPos, _slotNum) = (false, null, null);
        Hide();
    }

    /// <summary>The physics of the whole pool is held while the game is paused; a gem gliding stays out of it.</summary>
    public void SetPhysics(bool on) => _rb.Simulated = on && !_bMove;

    /// <summary>After its rest on the floor: off to the bag, or gone if it has nowhere to go.</summary>
    public void BeforeAction()
    {
        resting = null;
        if (_destPos is null)
        {
            resting = Invoke(Off, 1);
            return;
        }
        if (_bMove) return;
        _bMove = true;
        _rb.Simulated = false;
        Rotation = 0;
    }

    void OnTouched(Body other)
    {
        if (other.Tag != GroundTag || resting is not null || _bMove) return;
        resting = Invoke(BeforeAction, game._currentBagState == eBAGSTATE.Close ? 1 : 0.2f);
    }

    protected override void OnStep()
    {
        if (!_bMove || !InputMgr.Instance._bPlayingGame || game._bPopupOn || _destPos is null || Parent is null) return;
        var target = Parent.ToLocal(_destPos.WorldPosition);
        Position = Motion.SmoothDamp(Position, target, ref _refVelocity, SmoothTime);
        if (Vector2.Distance(Position, target) >= ArrivedWithin) return;
        var slot = _slotNum;
        Off();
        if (slot is { } landed) game._bagOfGems.OnGemSlot(landed);
    }
}
