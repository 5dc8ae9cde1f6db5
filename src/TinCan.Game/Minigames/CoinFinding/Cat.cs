namespace TinCan.Game.Minigames.CoinFinding;

/// <summary>
/// One of the five cats: its figure, the prize that may lie under it, and the button that picks it.
/// It sits up over the prize to hide it, leaps over its partner or scuttles under, and jumps up when it is picked.
/// </summary>
public sealed class Cat : Node
{
    /// <summary>How far the figure stands above the prize while the prize is shown, and rises when picked.</summary>
    public const float Lift = 70, PickLift = 80;

    const float PrizeRest = -6;

    static readonly Clip Sit = new Clip("Sit", 1.6f, Loops: true).Swing("tail", -8, 8).Swing("head", -2, 2);

    // Going over: stretched out in the air, tail streaming. Going under: flat to the ground, ears back.
    static readonly Clip Jump = new Clip("Jump", 0.4f, Loops: true)
        .Squash(Clip.Self, (0, 0.9f, 1.15f), (0.2f, 0.95f, 1.1f), (0.4f, 0.9f, 1.15f))
        .Rotate("tail", (0, 30), (0.4f, 30));

    static readonly Clip Slide = new Clip("Slide", 0.4f, Loops: true)
        .Squash(Clip.Self, (0, 1.15f, 0.8f), (0.2f, 1.2f, 0.75f), (0.4f, 1.15f, 0.8f))
        .Rotate("head", (0, -10), (0.4f, -10));

    readonly Cats _cats;
    readonly Animator _anim;

    public Cat(Cats cats, int number)
    {
        _cats = cats;
        img_cat = new Puppet($"minigames/find-coins/cat-{number + 1}", 1.1f, Pivots.Bottom);
        _anim = img_cat.Attach(new Animator(Sit, Jump, Slide));
        img_coins = new Image(null, 96).Hidden();
        btn_cat = new Button(CatUp, $"CatUp:{number}") { Size = new(150, 170), Interactable = false };
        _catRt = new Node { img_cat };
        _coinsRt = new Node { img_coins }.At(0, PrizeRest + 30);
        this.Holding(_coinsRt, _catRt, btn_cat.At(0, 85));
    }

    public readonly Puppet img_cat;
    public readonly Image img_coins;
    public readonly Button btn_cat;
    public readonly Node _catRt, _coinsRt;

    /// <summary>This cat hides the prize.</summary>
    public bool _bHide { get; private set; }

    public bool IsJump { get; private set; }

    public bool IsSlide { get; private set; }

    /// <summary>Hidden and still, its button off, standing on its place.</summary>
    public void GameInit()
    {
        img_coins.Hide();
        btn_cat.Interactable = false;
        (IsJump, IsSlide) = (false, true);
        _anim.Play(Sit.Name);
        (_catRt.Y, _coinsRt.Y, _bHide) = (0, PrizeRest + 30, false);
    }

    /// <summary>Shows the prize under the one cat that hides it, then covers it, then starts the shuffle.</summary>
    public void SelectHider(bool hide, bool bMissionGame)
    {
        _bHide = hide;
        img_coins.Path = bMissionGame ? "minigames/find-coins/bracelet" : "minigames/find-coins/coins";
        img_coins.Active = hide;
        _catRt.Y = Lift;
        SetAnimation(jump: false, slide: false);
        Invoke(HideCoins, 1.5f);
    }

    /// <summary>The cat sits down over its prize.</summary>
    public void HideCoins()
    {
        _catRt.Y -= Lift;
        _coinsRt.Y += 10;
        img_coins.Hide();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Shuffle);
        Invoke(MoveStart, 1);
    }

    public void MoveStart() => _cats.MoveStart();

    /// <summary>A pick: the cat jumps up and shows what it sat on.</summary>
    public void CatUp()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        _catRt.Y += PickLift;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Cat);
        bool success = _bHide;
        if (success) img_coins.Show();
        _cats.Picked(this, success);
    }

    public void CatBtnActive(bool on)
    {
        btn_cat.Interactable = on;
        SetAnimation(jump: false, slide: false);
        Rotation = 0;
    }

    public void SetAnimation(bool jump, bool slide)
    {
        (IsJump, IsSlide) = (jump, slide);
        _anim.Play(jump ? Jump.Name : slide ? Slide.Name : Sit.Name);
    }
}
