using TinCan.Engine.Collision;
using TinCan.Game.Core.Particles;

namespace TinCan.Game.Minigames.Sea;

/// <summary>
/// The beggar's hand. A touch on the sand puts it down there and switches its grasp on: the coins under it are picked up, and
/// a crab or an urchin that it meets grips it for two seconds, when it can take nothing. It stays down until a wave or a grip
/// lifts it, so that a coin laid under it by the next spread waits for the next touch.
/// </summary>
public sealed class PlayerOfSea : Node
{
    public const float GripSeconds = 2;

    /// <summary>The size of what the hand takes in one touch, in canvas units.</summary>
    public static readonly Vector2 Reach = new(150, 120);

    static readonly Clip Lifted = new Clip("Lifted", 1.6f, Loops: true).Bob(Clip.Self, 0, 8);

    static readonly Clip Grab = new Clip("Grab", 0.22f) { Next = "Down" }
        .Squash(Clip.Self, (0, 1.15f, 1.15f), (0.08f, 0.9f, 0.86f), (0.22f, 1, 1));

    static readonly Clip Down = new("Down", 1, Loops: true);

    static readonly Clip Pinched = new Clip("Pinched", 0.3f, Loops: true)
        .Rotate(Clip.Self, (0, 0), (0.075f, -9), (0.15f, 0), (0.225f, 9), (0.3f, 0));

    readonly Sea _game;
    readonly Collider _col = new(Reach) { Meets = [CoinOfSea.Tag, CrabMove.Tag, SeaUrchinMove.Tag] };
    readonly Puppet img_hand = new("minigames/sea/hand", 1, new(0.5f, 0.6f));
    readonly Animator anim_hand = new(Lifted, Grab, Down, Pinched);
    readonly Image shadow = new("minigames/sea/hand-shadow");

    /// <summary>The grip's picture over the hand: the crab on a finger, or the urchin's spines in the palm.</summary>
    public readonly Image _hand = new Image().Hidden();

    readonly HaulPop haulPop;
    Vector2? touched;
    int taken;

    public PlayerOfSea(Sea game, HaulPop haulPop)
    {
        (_game, this.haulPop) = (game, haulPop);
        img_hand.Attach(anim_hand);
        this.Holding(shadow.At(0, -40), img_hand, _hand.At(0, 6));
        _col.Entered += OnTriggerEnter;
        Attach(_col);
    }

    public const string spr_crabGrip = "minigames/sea/grip:face-1", spr_seaUrchinGrip = "minigames/sea/grip:face-2";

    /// <summary>Whether a creature has the hand.</summary>
    public bool _bVicegrip { get; private set; }

    /// <summary>Whether the hand takes what it meets now.</summary>
    public bool IsGrasping => _col.Enabled;

    public void GameInit()
    {
        GameReset();
        Position = Canvas.FromPixel(640, 560);
        Lift();
    }

    public void GameReset()
    {
        CancelInvokes();
        Separate();
        touched = null;
        _col.Enabled = false;
    }

    /// <summary>A touch on the sand, at its canvas point, for the hand to answer at its next step.</summary>
    public void Touch(Vector2 point) => touched ??= point;

    /// <summary>Where the hand is, as a canvas point: where the finger keys put it down.</summary>
    public Vector2 Aim => Parent!.ToWorld(Position);

    /// <summary>Moves the hand over the sand by the arrow keys. A hand that was down comes up to move, and takes nothing on the way.</summary>
    public void Steer(Vector2 by)
    {
        if (!InputMgr.Instance._bPlayingGame || by == Vector2.Zero) return;
        if (_col.Enabled) Lift();
        Position = Vector2.Clamp(Position + by, Vector2.Min(SandCorner, FarSandCorner), Vector2.Max(SandCorner, FarSandCorner));
    }

    // The part of the beach that the waves leave coins on, and a little more.
    static readonly Vector2 SandCorner = Canvas.FromPixel(90, 700), FarSandCorner = Canvas.FromPixel(1190, 280);

    /// <summary>Lets go: the grip is over.</summary>
    public void Separate()
    {
        _bVicegrip = false;
        _hand.Hide();
        if (anim_hand.Current == Pinched.Name) anim_hand.Play(Lifted.Name);
    }

    protected override void OnStep()
    {
        var touch = touched;
        touched = null;
        if (!InputMgr.Instance._bPlayingGame) return;
        if (_game._bWaving || _bVicegrip)
        {
            if (_col.Enabled) Lift();
            return;
        }
        if (touch is not { } point) return;
        // Off before it moves and on where it lands, so that it takes what lies under it and nothing on the way there.
        _col.Enabled = false;
        Position = Parent!.ToLocal(point);
        _col.Enabled = true;
        taken = 0;
        shadow.Alpha = 1;
        anim_hand.Play(Grab.Name);
        ParticleMgr.Instance.PlayParticle(point, ePARTICLE.TouchSea);
    }

    void Lift()
    {
        _col.Enabled = false;
        shadow.Alpha = 0.45f;
        anim_hand.Play(_bVicegrip ? Pinched.Name : Lifted.Name);
    }

    void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case CoinOfSea.Tag:
                ((CoinOfSea)other.Node).GetCoin();
                SoundMgr.Instance.PlayEffectSoundNotOverlap(eEFFECTSOUND.BegCoin);
                haulPop.Say(++taken, Position);
                break;
            case CrabMove.Tag when !_bVicegrip:
                Grip(other.Node, spr_crabGrip);
                break;
            case SeaUrchinMove.Tag when !_bVicegrip:
                Grip(other.Node, spr_seaUrchinGrip);
                break;
        }
    }

    void Grip(Node creature, string picture)
    {
        _bVicegrip = true;
        _hand.Path = picture;
        _hand.Show();
        creature.Hide();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Grip);
        anim_hand.Play(Pinched.Name);
        _game.Gripped();
        Invoke(Separate, GripSeconds);
    }
}
