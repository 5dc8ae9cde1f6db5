using TinCan.Engine.Collision;
using TinCan.Engine.Physics;
using TinCan.Game.Core.Particles;
using TinCan.Game.Minigames.Widgets;

namespace TinCan.Game.Minigames.Mountain;

/// <summary>
/// A rock rolling down the slope. Each picture of its cracks takes two taps, and the tap after the last one bursts it into
/// three coins for every picture: it stops dead, leaves the ground and drops out of sight. A rock of L pictures thus takes
/// 2 x L taps and pays 3 x L coins, once for each launch.
/// </summary>
public sealed class Rock : Node
{
    public const string Tag = "Obj";

    /// <summary>Taps for each picture of the cracks.</summary>
    public const int HPCOFFICIENT = 2;

    /// <summary>Coins for each picture.</summary>
    public const int CoinsPerPicture = 3;

    // It swells as it splits and its halves fade, while the falling body carries it away.
    static readonly Clip Whole = new("Whole", 1);

    static readonly Clip Burst = new Clip("Burst", 0.35f)
        .Scale("look", (0, 1), (0.08f, 1.25f), (0.35f, 1.4f))
        .Fade("look", (0, 1), (0.12f, 1), (0.35f, 0));

    /// <summary>Its body against its picture's round.</summary>
    public const float BodyShare = 0.94f;

    /// <summary>A landing's hop, in world units for each unit a second that it came down at, and the most.</summary>
    const float HopPerSpeed = 0.016f, MostHop = 0.14f;

    public readonly Image img_rock;
    public readonly Body body;
    readonly string picture;
    readonly Node look = new() { Name = "look" }, rolling = new();
    readonly SlopeRoll roll;
    readonly Animator anim_rock;
    readonly Punch wobble = new(1.12f, 0.1f);
    CoinSpawnerOfMountain? spawner;

    /// <param name="picture">The rock's picture, whose groups crack-0 (most cracked) to crack-L-1 (whole) are its cracks.</param>
    /// <param name="pictures">L, the number of those groups: the size of the rock.</param>
    /// <param name="radius">In world units.</param>
    public Rock(string picture, int pictures, float radius)
    {
        (this.picture, L, Radius) = (picture, pictures, radius);
        img_rock = new Image { Size = new(radius * 2.3f) };
        roll = new(radius * BodyShare, HopPerSpeed, MostHop);
        look.Add(img_rock);
        rolling.Add(look);
        Add(rolling);
        anim_rock = Attach(new Animator(Whole, Burst).Bind("look", look));
        look.Attach(wobble);
        body = Attach(new Body { Tag = Tag, Category = Layers.Rock, CollidesWith = Layers.RockMeets }.Circle(radius * BodyShare));
        // A finger is bigger than the rock's edge: the tap counts a little outside it.
        Attach(Collider.Circle(radius * 1.2f, Tag));
    }

    /// <summary>The number of pictures of its cracks.</summary>
    public int L { get; }

    public float Radius { get; }

    public int _hp { get; private set; }

    /// <summary>It has taken its last tap and is on its way out.</summary>
    public bool IsBursting { get; private set; }

    /// <summary>How far its picture has turned as it rolls, in degrees anticlockwise.</summary>
    public float Turned => roll.Turned;

    /// <summary>How fast its picture turns, in degrees a second anticlockwise.</summary>
    public float Turning => roll.Spin;

    /// <summary>How high its picture hops off the ground after a landing.</summary>
    public float Hop => roll.Lift;

    /// <summary>Taps left before it bursts.</summary>
    public int TapsLeft => IsBursting ? 0 : _hp + 1;

    public void SetSpawner(CoinSpawnerOfMountain coinSpawner) => spawner = coinSpawner;

    /// <summary>A tap on the rock, at a canvas point.</summary>
    public void OnTouchSmash(Vector2 point)
    {
        if (!InputMgr.Instance._bPlayingGame || IsBursting) return;
        _hp--;
        if (_hp >= 0)
        {
            img_rock.Path = PictureOf(_hp / HPCOFFICIENT);
            wobble.Hit(0.04f);
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.RockHit);
        }
        else
        {
            IsBursting = true;
            (body.Velocity, body.Spin) = (Vector2.Zero, 0);
            body.CollidesWith = 0;
            anim_rock.Play(Burst.Name);
            spawner?.GenerateCoin(Position, CoinsPerPicture * L);
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.RockBreak);
            Broke?.Invoke(this);
        }
        ParticleMgr.Instance.PlayParticle(point, ePARTICLE.TouchRock);
    }

    /// <summary>Raised as the rock bursts.</summary>
    public event Action<Rock>? Broke;

    /// <summary>Sends it off from a point at a velocity, whole again.</summary>
    public void Launch(Vector2 at, Vector2 velocity)
    {
        Position = at;
        (body.Velocity, body.Spin) = (velocity, 0);
        Rotation = 0;
        roll.Reset();
        Show();
    }

    protected override void OnShow()
    {
        _hp = HPCOFFICIENT * L - 1;
        IsBursting = false;
        img_rock.Path = PictureOf(L - 1);
        anim_rock.Play(Whole.Name);
        (look.Scale, look.Alpha) = (Vector2.One, 1);
        body.CollidesWith = Layers.RockMeets;
    }

    protected override void OnStep()
    {
        // Once it has burst it drops straight, without turning.
        if (IsBursting) body.Spin = 0;
        if (InputMgr.Instance._bPlayingGame) roll.Step(Position, body.Velocity, rolls: !IsBursting);
    }

    protected override void OnLateUpdate() => roll.Draw(rolling, Rotation);

    string PictureOf(int index) => $"{picture}:crack-{index}";
}
