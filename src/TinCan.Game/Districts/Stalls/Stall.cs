using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Stalls;

/// <summary>The picture of a built store, with its keeper, goods, closed sign and lamp. Its origin is at its feet.</summary>
public sealed class Stall : Node
{
    const int PRODUCTCOUNT = 6;
    const string TakeOut = nameof(TakeOut);

    /// <summary>The middle of a stall's picture, from its feet.</summary>
    public static readonly Vector2 Middle = new(0, 78);

    static readonly Clip Idle = new Clip("idle", 3, Loops: true).Swing("head", -3, 3).Swing("arm", 0, 6);
    static readonly Clip Serve = new Clip("serve", 0.44f, Loops: true).Bob("head", 0, -2).Swing("arm", -18, 14);
    static readonly Clip Rest = new("rest", 0);
    static readonly Clip Sell = new Clip("sell", 0.2f).Squash(Clip.Self, (0, 1, 1), (0.07f, 1.02f, 0.975f), (0.2f, 1, 1));
    static readonly Clip Rise = new Clip("rise", 0.6f)
        .Squash(Clip.Self, (0, 0.7f, 0.1f), (0.22f, 0.92f, 1.2f), (0.4f, 1.08f, 0.92f), (0.6f, 1, 1));

    readonly Animator motion = new(Rest, Sell, Rise);
    readonly Animator anim_albaFace =
        new Animator(Idle, Serve).OnFlag(TakeOut, true, Serve.Name).OnFlag(TakeOut, false, Idle.Name);
    readonly Node keeper, _closed, _nightLamp;
    readonly Image lamplight = new Image("districts/shared/lamplight") { IgnoresTint = true }.At(0, -28).Hidden();
    readonly Node _products = new();
    int _remainProductCount = PRODUCTCOUNT - 1;
    bool serving;

    public Stall(DistrictStyle style, int index)
    {
        string picture = EmptyLotSprites.GetELStoreSprite(style.Type, index);
        string product = EmptyLotSprites.GetELProductSprite(style.Type, index);
        for (int i = 0; i < PRODUCTCOUNT; i++) _products.Add(new Image(product, 19).At(-40 + 16 * i, 51));
        keeper = new Puppet(EmptyLotSprites.GetELAlbaSprite(style.Type, index), pivot: Pivots.Bottom) { IgnoresTint = true }
            .At(0, 48).With(anim_albaFace);
        _closed = Sign(style, "closed", "HelpWanted", y: 74);
        // Jeju has no night, and so no lamps.
        _nightLamp =
            new Image(style.Type == eELTYPE.Jeju ? null : picture + "#lights") { IgnoresTint = true }.At(Middle).Hidden();
        this.Holding(lamplight, new Image(picture + "#back").At(Middle), keeper, new Image(picture + "#front").At(Middle));
        this.Holding(Pattern, _products, _nightLamp, _closed).Attach(motion);
    }

    /// <summary>The decoration under the counter.</summary>
    public Image Pattern { get; } = new Image().At(0, 25);

    /// <summary>A lettered board from the district's stall pictures.</summary>
    /// <param name="y">The height of the board above the feet.</param>
    public static Node Sign(DistrictStyle style, string picture, string term, float y) => new()
    {
        new Image($"{style.Art}/stalls/{picture}").At(Middle),
        new Label(TextStyle.SmallCaption with { Size = 18 }, Loc.Get(term)) { Wraps = false, Width = 88 }.At(0, y),
    };

    public void SetStaffed(bool staffed) => (keeper.Active, _products.Active, _closed.Active) = (staffed, staffed, !staffed);

    /// <summary>Every customer who comes or goes asks again, and the keeper's clip changes only when the answer does.</summary>
    public void SetServing(bool serving)
    {
        if (serving == this.serving) return;
        this.serving = serving;
        anim_albaFace.SetFlag(TakeOut, serving);
    }

    public void SetLamp(bool lit) => _nightLamp.Active = lamplight.Active = lit;

    public void PlayOpening() => motion.Play(Rise.Name);

    /// <summary>Takes a product off the counter, and refills the counter when that was the last.</summary>
    public void UpdateProductSprite()
    {
        motion.Play(Sell.Name);
        _remainProductCount = (_remainProductCount + PRODUCTCOUNT - 1) % PRODUCTCOUNT;
        for (int i = 0; i < PRODUCTCOUNT; i++) _products.Children[i].Active = i <= _remainProductCount;
    }
}
