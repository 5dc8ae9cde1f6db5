using TinCan.Engine.Physics;

namespace TinCan.Game.Minigames.Mountain;

/// <summary>
/// The beggar dressed for the hills, walking up the slope on the spot. A coin that touches him is his; a rock that reaches
/// him knocks him flat, and when his fall has played the game ends. Coins still count while he falls.
/// </summary>
public sealed class PlayerOfMountain : Node
{
    /// <summary>His body, from his feet: a little narrower than the picture, so that a rock must really reach him.</summary>
    public static readonly Vector2 BodySize = new(0.62f, 1.55f);

    /// <summary>How a rock that struck him bounces back, in world units a second.</summary>
    public static readonly Vector2 Rebound = new(1.5f, 5);

    public const float FallSeconds = 1.4f;

    /// <summary>How long he beams at a coin he has caught.</summary>
    const float GrinSeconds = 0.3f;

    // The boot he stands on keeps pace with the ground sliding under him, and he leans into the hill; the stick swings
    // with the front arm.
    static readonly Clip Walk = new Stride(
        Seconds: 0.46f, Swing: 26.5f, Sink: 0.07f, Lift: 0.86f, FrontArm: (-14, 12), BackArm: (16, -14), Bob: (-0.01f, 0.03f),
        Leaning: Clip.Self, Lean: (-3, -2), Nod: 2).Walk();

    // He hops as he catches a coin, and walks on.
    static readonly Clip Get = new Clip("Get", 0.22f) { Next = "Walk" }
        .Squash(Clip.Self, (0, 1, 1), (0.06f, 1.1f, 0.9f), (0.14f, 0.95f, 1.08f), (0.22f, 1, 1))
        .Rotate("arm-front", (0, -14), (0.08f, 110), (0.22f, -14));

    // Struck in the chest, he reels, topples back over his pack and lies still, legs in the air.
    static readonly Clip Die = new Clip("Die", FallSeconds)
        .Rotate(Clip.Self, (0, 0), (0.12f, -8), (0.7f, 84), (0.82f, 78), (0.92f, 84), (FallSeconds, 84))
        .Move(Clip.Self, (0, 0, 0), (0.7f, 0.2f, 0.3f), (FallSeconds, 0.2f, 0.3f))
        .Rotate("leg-front", (0, 0), (0.7f, -30), (0.9f, -10), (1.1f, -26), (FallSeconds, -18))
        .Rotate("leg-back", (0, 0), (0.7f, 20), (0.9f, 6), (FallSeconds, 12))
        .Rotate("arm-front", (0, 0), (0.3f, 70), (0.7f, 50), (FallSeconds, 40))
        .Rotate("arm-back", (0, 0), (0.3f, 140), (FallSeconds, 100))
        .Event(FallSeconds, nameof(GameOver));

    static readonly Clip Stand = new("Stand", 1, Loops: true);

    public readonly Puppet img_beggar = new("minigames/mountain/hiker", 0.01f, Pivots.Bottom);
    public readonly Animator anim_beggar;
    public readonly Body body;
    readonly Mountain game;
    float grinning;

    public PlayerOfMountain(Mountain game)
    {
        this.game = game;
        anim_beggar = img_beggar.Attach(new Animator(Stand, Walk, Get, Die)
            .OnTrigger("Get", Get.Name, from: Walk.Name)
            .OnTrigger("Die", Die.Name)
            .On(GameOver));
        Add(img_beggar);
        body = Attach(new Body(BodyKind.Driven) { Tag = "Hiker", Category = Layers.Hiker, CollidesWith = Layers.HikerMeets }
            .Box(BodySize, new(0, BodySize.Y / 2)));
        body.Touched += OnTouched;
    }

    /// <summary>A rock has reached him: he is falling, or lies on the ground.</summary>
    public bool IsKnocked { get; private set; }

    /// <summary>Raised when a coin touches him.</summary>
    public event Action? Caught;

    /// <summary>Raised when a rock strikes him.</summary>
    public event Action? Knocked;

    /// <summary>Up again and standing, ready to walk.</summary>
    public void GameInit()
    {
        (IsKnocked, grinning) = (false, 0);
        anim_beggar.ResetTrigger("Get");
        anim_beggar.ResetTrigger("Die");
        body.CollidesWith = Layers.HikerMeets;
        img_beggar.Show();
        img_beggar.Choose("face-1");
        anim_beggar.Play(Stand.Name);
        (img_beggar.Rotation, img_beggar.Position, img_beggar.Scale) = (0, Vector2.Zero, Vector2.One);
    }

    public void GameStart() => anim_beggar.Play(Walk.Name);

    /// <summary>The end of his fall.</summary>
    public void GameOver()
    {
        if (IsKnocked) game.GameOver();
    }

    protected override void OnStep()
    {
        if (grinning <= 0) return;
        grinning -= Time.DeltaTime;
        if (grinning <= 0 && !IsKnocked) img_beggar.Choose("face-1");
    }

    void OnTouched(Body other)
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        if (other.Tag == CoinOfMountain.Tag && other.Node.Active)
        {
            other.Node.Hide();
            if (!IsKnocked)
            {
                anim_beggar.SetTrigger("Get");
                img_beggar.Choose("face-3");
                grinning = GrinSeconds;
            }
            game.GetCoin();
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.MountainCoin);
            Caught?.Invoke();
        }
        else if (other.Tag == Rock.Tag && !IsKnocked)
        {
            other.Velocity = Rebound;
            IsKnocked = true;
            // Lying down, he is rolled over rather than struck again.
            body.CollidesWith = Layers.FallenHikerMeets;
            img_beggar.Choose("face-2");
            anim_beggar.SetTrigger("Die");
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.MTHit);
            Knocked?.Invoke();
        }
    }
}
