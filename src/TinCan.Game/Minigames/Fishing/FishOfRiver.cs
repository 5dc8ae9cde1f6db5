using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Fishing;

/// <summary>
/// One fish in the river. It swims until the hook meets it; on the hook it struggles where the hook holds it, and it either
/// comes up with the line, hanging head down, or gets free and flees: it dashes on its way, and for a moment no hook can
/// take it, so that the next cast does not bring up the same fish at once.
/// </summary>
public sealed class FishOfRiver : Node
{
    /// <summary>The pictures fill a frame five wide and three high.</summary>
    public const float Aspect = 0.6f;

    /// <summary>How long a fish that got away flees, out of the hook's reach.</summary>
    public const float FleeSeconds = 1.5f;

    /// <summary>How many times its usual speed it flees at.</summary>
    public const float FleeSpeedUp = 3;

    // On the hook it thrashes; landed it dangles and twitches.
    static readonly Clip Swimming = new("Swimming", 1, Loops: true);

    static readonly Clip Struggling = new Clip("Reeling", 0.3f, Loops: true)
        .Rotate("fish", (0, -14), (0.15f, 14), (0.3f, -14));

    static readonly Clip Dangling = new Clip("GetFree", 0.6f, Loops: true)
        .Rotate("fish", (0, -5), (0.3f, 5), (0.6f, -5));

    readonly Image img_fish = new() { Name = "fish" };
    readonly Animator _anim;
    readonly Swimmer swimmer;

    public FishOfRiver(eFISH kind)
    {
        _fishIndex = kind;
        var look = FishKinds.All[(int)kind];
        _power = look.Power;
        img_fish.Size = new(look.Width, look.Width * Aspect);
        swimmer = new Swimmer(img_fish, kind);
        _anim = new Animator(Swimming, Struggling, Dangling).Bind("fish", img_fish);
        Add(img_fish);
        Attach(_anim);
    }

    public eFISH _fishIndex { get; }

    /// <summary>How far it pulls the reel gauge down at each pull.</summary>
    public float _power { get; }

    public bool _bReeling { get; private set; }

    /// <summary>What is left of its flight after getting away, in seconds.</summary>
    public float _fleeTime { get; private set; }

    public bool IsFleeing => _fleeTime > 0;

    public Swimmer _swimmer => swimmer;

    /// <summary>The part of the picture that the hook can meet, around the fish's middle.</summary>
    public Rect HitBox
    {
        get
        {
            var half = img_fish.Size * new Vector2(0.42f, 0.3f);
            var centre = ToWorld(Vector2.Zero);
            return new(centre - half, half * 2);
        }
    }

    public void Init(Vector2 leftTop, Vector2 rightBottom)
    {
        (_bReeling, _fleeTime) = (false, 0);
        Rotation = 0;
        img_fish.Rotation = 0;
        _anim.Play(Swimming.Name);
        swimmer.Init(this, leftTop, rightBottom);
    }

    public void ReceiveUpdate(float dt)
    {
        if (_bReeling) return;
        if (_fleeTime <= 0) swimmer.Swim(this, dt);
        else
        {
            _fleeTime -= dt;
            swimmer.Swim(this, dt * FleeSpeedUp);
        }
    }

    /// <summary>Bitten: it stops swimming and struggles at the hook.</summary>
    public void StartReeling(Vector2 hookPos)
    {
        _bReeling = true;
        _anim.Play(Struggling.Name);
        Position = hookPos;
    }

    /// <summary>
    /// Wound in: it hangs from the hook and comes up with the line, head down, except the soft ones that simply dangle.
    /// </summary>
    public void Catched(Node hookTip)
    {
        MoveUnder(hookTip);
        _anim.Play(Dangling.Name);
        bool soft = _fishIndex is eFISH.JellyFish or eFISH.CuttleFish or eFISH.Octopus;
        if (!soft) Rotation = swimmer._bToLeft ? 270 : 90;
        // It hangs by the mouth, its body under the hook.
        Position = new(0, soft ? -img_fish.Size.Y * 0.4f : -img_fish.Size.X * 0.4f);
    }

    /// <summary>Got away: back in the water where it is, fleeing on its way.</summary>
    public void GetFree()
    {
        (_bReeling, _fleeTime) = (false, FleeSeconds);
        _anim.Play(Swimming.Name);
    }
}
