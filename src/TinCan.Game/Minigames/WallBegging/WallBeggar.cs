namespace TinCan.Game.Minigames.WallBegging;

/// <summary>
/// The beggar on his mat at the wall, and the can in front of him that fills as the coins drop in. A tap makes him bow and
/// the can jump; in a fever he bounces with both arms up.
/// </summary>
public sealed class WallBeggar : Node
{
    /// <summary>Taps for each stage of the can.</summary>
    public const int _needToNextStep = 30;

    /// <summary>The can's pictures, from empty to brimming.</summary>
    public static readonly string[] _dontongLevels = [.. Enumerable.Range(0, 6).Select(stage => $"stage-{stage}")];

    static readonly Clip Idle = new Clip("Idle", 2.4f, Loops: true)
        .Swing("head", 0, 3)
        .Swing("arm-front", 0, -4)
        .Squash("body", (0, 1, 1), (1.2f, 1.01f, 0.99f), (2.4f, 1, 1));

    static readonly Clip Tap = new Clip("Tap", 0.22f) { Next = "Idle" }
        .Rotate("head", (0, 0), (0.06f, -10), (0.22f, 0))
        .Rotate("arm-front", (0, 0), (0.06f, 22), (0.22f, 0))
        .Rotate("arm-back", (0, 0), (0.06f, -16), (0.22f, 0))
        .Squash(Clip.Self, (0, 1, 1), (0.05f, 1.05f, 0.94f), (0.22f, 1, 1));

    static readonly Clip FeverIdle = new Clip("FeverIdle", 0.5f, Loops: true)
        .Move(Clip.Self, (0, 0, 0), (0.25f, 0, 10), (0.5f, 0, 0))
        .Rotate("arm-front", (0, 70), (0.25f, 90), (0.5f, 70))
        .Rotate("arm-back", (0, -70), (0.25f, -90), (0.5f, -70))
        .Swing("head", -6, 6);

    static readonly Clip FeverTap = new Clip("FeverTap", 0.18f) { Next = "FeverIdle" }
        .Move(Clip.Self, (0, 0, 0), (0.06f, 0, 18), (0.18f, 0, 0))
        .Rotate("arm-front", (0, 70), (0.06f, 100), (0.18f, 70))
        .Rotate("arm-back", (0, -70), (0.06f, -100), (0.18f, -70))
        .Squash(Clip.Self, (0, 1, 1), (0.04f, 0.94f, 1.07f), (0.18f, 1, 1));

    // The can hops and its coins rattle.
    static readonly Clip CanRest = new("Rest", 1, Loops: true);

    static readonly Clip CanTap = new Clip("Tap", 0.2f) { Next = "Rest" }
        .Move(Clip.Self, (0, 0, 0), (0.05f, 0, 12), (0.2f, 0, 0))
        .Squash(Clip.Self, (0, 1, 1), (0.05f, 0.92f, 1.08f), (0.12f, 1.06f, 0.94f), (0.2f, 1, 1));

    public readonly Puppet beggar = new("minigames/wall-begging/beggar", 1.25f, Pivots.Bottom);
    public readonly Puppet img_dontong = new("minigames/wall-begging/can", 1.1f, Pivots.Bottom);
    public readonly Image img_overMoney = new Image("minigames/wall-begging/overflow", 170).Hidden();
    public readonly Animator anim_beggar = new(Idle, Tap, FeverIdle, FeverTap);
    public readonly Animator anim_dontong = new(CanRest, CanTap);
    float resting;

    public WallBeggar()
    {
        beggar.Attach(anim_beggar);
        img_dontong.Attach(anim_dontong);
        this.Holding(beggar, img_overMoney.At(168, 42), img_dontong.At(168, 0));
        beggar.Choose("face-1");
        DontongUpgrade(0);
    }

    public bool IsInFever { get; private set; }

    /// <summary>The can's stage is a step for every thirty taps so far, up to the last, which overflows.</summary>
    public int CanStage { get; private set; }

    public void DontongUpgrade(int clickedCount)
    {
        CanStage = Math.Min(clickedCount / _needToNextStep, _dontongLevels.Length - 1);
        img_dontong.Choose(_dontongLevels[CanStage]);
        img_overMoney.Active = CanStage == _dontongLevels.Length - 1;
    }

    public void Beg()
    {
        anim_beggar.Play(IsInFever ? FeverTap.Name : Tap.Name);
        anim_dontong.Play(CanTap.Name);
        beggar.Choose(IsInFever ? "face-3" : "face-2");
        resting = 0.35f;
    }

    public void FeverOn()
    {
        IsInFever = true;
        anim_beggar.Play(FeverIdle.Name);
        beggar.Choose("face-3");
    }

    public void FeverOff()
    {
        IsInFever = false;
        anim_beggar.Play(Idle.Name);
        beggar.Choose("face-1");
    }

    // His eager face holds for a moment after the last tap, then he rests.
    protected override void OnUpdate()
    {
        if (resting <= 0) return;
        resting -= Time.DeltaTime;
        if (resting <= 0 && !IsInFever) beggar.Choose("face-1");
    }
}
