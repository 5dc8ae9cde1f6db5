using TinCan.Engine.Collision;
using TinCan.Engine.Physics;
using TinCan.Game.ChainStore.Bars;

namespace TinCan.Game.ChainStore.Field;

/// <summary>
/// Whatever walks the lane on its own feet, on either side: a puppet standing on the bottom of a dynamic box, the box's
/// tagged collider that blows and food look for, the point before its face where it looks and strikes, and the stamina bar
/// that it takes at its first blow and gives back when it goes.
/// </summary>
public abstract class Walker : Node, IBarOwner
{
    /// <summary>The share of the world's gravity that pulls a walker: a death jump of 20 a second rises some five units.</summary>
    public const float Weight = 4;

    protected readonly Puppet look;
    protected readonly Body body;
    protected readonly Animator anim;
    readonly Vector2 hpBarPoint;

    protected Walker(string picture, float scale, Vector2 bodySize, string tag, int category, int collidesWith, Clip[] clips)
    {
        look = Add(new Puppet(picture, scale, Pivots.Bottom));
        look.Y = -bodySize.Y / 2;
        anim = look.Attach(new Animator(clips));
        body = Attach(new Body { Tag = tag, Category = category, CollidesWith = collidesWith, GravityScale = Weight }.Box(bodySize));
        Hitbox = Attach(new Collider(bodySize, tag));
        body.Touched += OnTouched;
        hpBarPoint = new(0, bodySize.Y / 2 + 0.5f);
    }

    public HpBar? _hpBar { get; private set; }

    /// <summary>The front point in the lane's units: where the walker looks ahead and strikes from.</summary>
    public Vector2 RayPos => Position + FrontOffset;

    public Vector2 HpBarPos => Position + hpBarPoint;

    /// <summary>From the middle of the body to just before its face.</summary>
    protected Vector2 FrontOffset { get; set; }

    /// <summary>The tagged box that blows and food find.</summary>
    protected Collider Hitbox { get; }

    /// <summary>Degrees from upright, counted from 0 to 360 the way a beaten walker spins: on its back is 270.</summary>
    protected float Lean => ((Rotation % 360) + 360) % 360;

    /// <summary>Something solid met the body: the lane's end, the road, or one of the other side.</summary>
    protected abstract void OnTouched(Body other);

    /// <summary>The walker's bar, taken from the pool at its first blow.</summary>
    protected HpBar? ShowHpBar(HpBars bars, int maxValue, Color fill)
    {
        if (_hpBar is null)
        {
            _hpBar = bars.CreateHpBar();
            _hpBar?.GameInit(this, maxValue, fill);
        }
        return _hpBar;
    }

    /// <summary>Sent out anew: upright, still, solid, untinted and without a bar.</summary>
    protected void StandAnew()
    {
        Land();
        body.Velocity = Vector2.Zero;
        body.Simulated = true;
        look.Tint = Color.White;
        Alpha = 1;
        DropHpBar();
    }

    /// <summary>Back on its feet, as it lands on the road after a jump.</summary>
    protected void Land()
    {
        Rotation = 0;
        body.Spin = 0;
    }

    protected void DropHpBar()
    {
        _hpBar?.Release();
        _hpBar = null;
    }

    // A walker that leaves the lane, or hides for any reason, takes its bar with it.
    protected override void OnHide() => DropHpBar();
}
