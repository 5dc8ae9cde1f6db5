using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.Sea;

/// <summary>
/// A coin that a wave left on the sand. The hand picks it up: it spins and rises out of the picture, worth one point, and it
/// can be taken only once, since its grasp is switched off as it goes up. The next wave hides it.
/// </summary>
public sealed class CoinOfSea : Node
{
    public const string Tag = "Coin";

    /// <summary>How fast a picked coin rises, in canvas units a second.</summary>
    public const float RiseSpeed = 300;

    /// <summary>How long a picked coin takes to fade as it rises, so that it is gone before it reaches the water.</summary>
    const float FadeSeconds = 0.6f;

    /// <summary>The coin at rest, lying flat.</summary>
    public const string spr_rotate1 = "minigames/sea/coin:face-1";

    static readonly Clip Resting = new("Resting", 1, Loops: true);

    static readonly Clip Spin = new Clip("Spin", 0.4f, Loops: true)
        .Eased(Ease.Linear)
        .Squash("img", (0, 1, 1), (0.1f, 0.15f, 1), (0.2f, -1, 1), (0.3f, 0.15f, 1), (0.4f, 1, 1));

    readonly Sea _game;
    readonly Collider _col = Collider.Circle(24, Tag);
    readonly Image img_coin = new(spr_rotate1) { Name = "img" };
    readonly Animator anim_coin;
    float risen;

    public CoinOfSea(Sea game)
    {
        _game = game;
        Add(img_coin);
        anim_coin = new Animator(Resting, Spin).Bind("img", img_coin);
        Attach(anim_coin);
        Attach(_col);
    }

    /// <summary>Whether it is rising after being picked up.</summary>
    public bool _bUp { get; private set; }

    /// <summary>Picked up by the hand: one point, once.</summary>
    public void GetCoin()
    {
        if (_bUp) return;
        anim_coin.Play(Spin.Name);
        _bUp = true;
        risen = 0;
        _col.Enabled = false;
        img_coin.Path = "minigames/sea/coin:face-2";
        _game.GetCoin(1);
    }

    protected override void OnShow()
    {
        _bUp = false;
        _col.Enabled = true;
        Alpha = 1;
    }

    protected override void OnHide()
    {
        img_coin.Path = spr_rotate1;
        Rotation = 0;
        anim_coin.Play(Resting.Name);
    }

    protected override void OnStep()
    {
        if (!_bUp) return;
        Y += RiseSpeed * Time.DeltaTime;
        risen += Time.DeltaTime;
        Alpha = Math.Max(0, 1 - risen / FadeSeconds);
    }
}
