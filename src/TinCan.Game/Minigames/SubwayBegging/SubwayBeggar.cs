namespace TinCan.Game.Minigames.SubwayBegging;

/// <summary>The beggar on his newspaper at the foot of a pillar, and the tin in front of him that fills as he is tapped.</summary>
public sealed class SubwayBeggar : Node
{
    /// <summary>Paid taps for each picture of the tin.</summary>
    public const int _needToNextStep = 30;

    /// <summary>The tin's pictures, from empty to brimming.</summary>
    public static readonly string[] _dontongLevels = [.. Enumerable.Range(0, 5).Select(stage => $"stage-{stage}")];

    static readonly Clip Idle = new Clip("Idle", 2.6f, Loops: true)
        .Swing("head", -2, 3)
        .Squash("body", (0, 1, 1), (1.3f, 1.01f, 0.99f), (2.6f, 1, 1));

    static readonly Clip Tap = new Clip("Tap", 0.2f) { Next = "Idle" }
        .Rotate("head", (0, 0), (0.05f, -12), (0.2f, 0))
        .Rotate("arm-front", (0, 0), (0.05f, 26), (0.2f, 0))
        .Rotate("arm-back", (0, 0), (0.05f, -18), (0.2f, 0))
        .Squash(Clip.Self, (0, 1, 1), (0.05f, 1.06f, 0.93f), (0.2f, 1, 1));

    static readonly Clip TinRest = new("Rest", 1, Loops: true);

    static readonly Clip TinTap = new Clip("Tap", 0.2f) { Next = "Rest" }
        .Move(Clip.Self, (0, 0, 0), (0.05f, 0, 14), (0.2f, 0, 0))
        .Squash(Clip.Self, (0, 1, 1), (0.05f, 0.9f, 1.1f), (0.12f, 1.07f, 0.94f), (0.2f, 1, 1));

    public readonly Puppet beggar = new("minigames/wall-begging/beggar", 1.2f, Pivots.Bottom);
    public readonly Puppet img_dontong = new("minigames/subway-begging/tin", 1.15f, Pivots.Bottom);
    public readonly Image img_overMoney = new Image("minigames/wall-begging/overflow", 170).Hidden();
    readonly Animator anim_beggar = new(Idle, Tap), anim_dontong = new(TinRest, TinTap);
    float resting;

    public SubwayBeggar()
    {
        beggar.Attach(anim_beggar);
        img_dontong.Attach(anim_dontong);
        this.Holding(beggar, img_overMoney.At(170, 40), img_dontong.At(170, 0));
        beggar.Choose("face-1");
    }

    /// <summary>Where the tin's mouth is, in the beggar's own units: where the passengers' coins fly to.</summary>
    public static readonly Vector2 TinMouth = new(170, 70);

    public int CanStage { get; private set; }

    public void DontongUpgrade(int clickedCount)
    {
        CanStage = Math.Min(_dontongLevels.Length - 1, clickedCount / _needToNextStep);
        img_dontong.Choose(_dontongLevels[CanStage]);
        img_overMoney.Active = CanStage == _dontongLevels.Length - 1;
    }

    public void Beg()
    {
        anim_beggar.Play(Tap.Name);
        anim_dontong.Play(TinTap.Name);
        beggar.Choose("face-2");
        resting = 0.35f;
    }

    /// <summary>A passenger's coin lands in the tin: it hops.</summary>
    public void Catch()
    {
        anim_dontong.Play(TinTap.Name);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.BegCoin);
    }

    protected override void OnUpdate()
    {
        if (resting <= 0) return;
        resting -= Time.DeltaTime;
        if (resting <= 0) beggar.Choose("face-1");
    }
}
