namespace TinCan.Game.Minigames.VendingMachine;

/// <summary>
/// The beggar on all fours in front of the machine. A tap sends him scuttling to the spot, where he faces away from the
/// machine's middle and kicks back at it; when it breaks he lifts his head and grins.
/// </summary>
public sealed class VendingMCBeggar : Node
{
    /// <summary>Where he waits at the start, either side of the machine's middle.</summary>
    public const float StartX = 220;

    /// <summary>How quickly he scuttles to a tapped spot: the share of the way left that he covers in a second.</summary>
    const float Scuttle = 24;

    static readonly Clip Idle = new Clip("Idle", 1.8f, Loops: true)
        .Squash("body", (0, 1, 1), (0.9f, 1.02f, 0.98f), (1.8f, 1, 1))
        .Swing("head", -2, 2)
        .Swing("leg-back", 0, -6);

    static readonly Clip Tap = new Clip("Tap", 0.22f) { Next = "Idle" }
        .Rotate("leg-back", (0, 0), (0.05f, -62), (0.12f, -55), (0.22f, 0))
        .Move("body", (0, 0, 0), (0.05f, -8, 2), (0.22f, 0, 0))
        .Rotate("head", (0, 0), (0.05f, 8), (0.22f, 0))
        .Rotate("arm-front", (0, 0), (0.05f, 10), (0.22f, 0))
        .Squash(Clip.Self, (0, 1, 1), (0.05f, 1.05f, 0.95f), (0.22f, 1, 1));

    static readonly Clip End = new Clip("End", 0.8f, Loops: true)
        .Rotate("head", (0, -16), (0.4f, -22), (0.8f, -16))
        .Rotate("arm-front", (0, -30), (0.2f, -70), (0.4f, -30), (0.6f, -70), (0.8f, -30))
        .Move(Clip.Self, (0, 0, 0), (0.2f, 0, 10), (0.4f, 0, 0), (0.6f, 0, 10), (0.8f, 0, 0));

    public readonly Puppet beggar = new("minigames/vending-machine/crawler", 0.8f, Pivots.Bottom);
    readonly Animator anim_beggar = new(Idle, Tap, End);
    float resting, targetX;

    public VendingMCBeggar()
    {
        beggar.Attach(anim_beggar.OnTrigger("Tap", Tap.Name).OnTrigger("End", End.Name));
        Add(beggar);
    }

    /// <summary>The canvas x of the machine's middle, which he faces away from.</summary>
    public float _xPos { get; set; }

    /// <summary>Whether he faces right.</summary>
    public bool FacesRight => Scale.X > 0;

    /// <summary>Where he is going, in the units of his parent: he is there at once for play, and a moment later for the eye.</summary>
    public float TargetX => targetX;

    /// <summary>Back at one side of the machine at random, facing out, at rest.</summary>
    public void GameInit()
    {
        bool right = Rng.Range(0, 2) == 0;
        targetX = X = right ? StartX : -StartX;
        Face(right);
        anim_beggar.ResetTrigger("End");
        anim_beggar.ResetTrigger("Tap");
        anim_beggar.Play(Idle.Name);
        beggar.Choose("face-1");
    }

    /// <summary>To a tapped canvas point, and a kick.</summary>
    public void Crawl(Vector2 pos)
    {
        anim_beggar.SetTrigger("Tap");
        beggar.Choose("face-2");
        resting = 0.3f;
        targetX = Parent!.ToLocal(pos).X;
        ChangeDirection(pos);
    }

    /// <summary>Faces right when the point is right of the machine's middle, and left on it or left of it.</summary>
    public void ChangeDirection(Vector2 pos) => Face(pos.X > _xPos);

    public void RaiseOnesHead()
    {
        anim_beggar.SetTrigger("End");
        beggar.Choose("face-3");
        resting = 0;
    }

    void Face(bool right) => Scale = new(right ? 1 : -1, 1);

    protected override void OnStep()
    {
        X += (targetX - X) * Math.Min(1, Scuttle * Time.DeltaTime);
        if (resting <= 0) return;
        resting -= Time.DeltaTime;
        if (resting <= 0) beggar.Choose("face-1");
    }
}
