namespace TinCan.Game.Minigames.RollerCoaster;

/// <summary>
/// The catcher: the beggar hugging his tin along the foot of the ride, facing the middle from either side. The tin fills in
/// five pictures as the catches mount, and he beams for a moment at each one.
/// </summary>
public sealed class BeggarRollerCoster : Node
{
    /// <summary>Catches for each picture of the tin.</summary>
    public const int PerStage = 25;

    /// <summary>Where the catches land, in his own units from his feet: the mouth of the tin.</summary>
    public static readonly Vector2 TinMouth = new(0, 140);

    /// <summary>How wide and tall the mouth of the tin takes coins.</summary>
    public static readonly Vector2 MouthSize = new(100, 30);

    public static readonly string[] _beggarsHugCan = [.. Enumerable.Range(0, 5).Select(stage => $"fill-{stage}")];

    static readonly Clip Idle = new Clip("Idle", 1.6f, Loops: true)
        .Rotate("head", (0, 0), (0.8f, 4), (1.6f, 0));

    static readonly Clip Walk = new Clip("Walk", 0.36f) { Next = "Idle" }
        .Rotate("leg-front", (0, 0), (0.09f, 18), (0.27f, -18), (0.36f, 0))
        .Rotate("leg-back", (0, 0), (0.09f, -18), (0.27f, 18), (0.36f, 0));

    static readonly Clip Catch = new Clip("Catch", 0.18f) { Next = "Idle" }
        .Squash(Clip.Self, (0, 1, 1), (0.05f, 1.06f, 0.93f), (0.18f, 1, 1));

    public readonly Puppet img_begaar = new("minigames/roller-coaster/catcher", 1, Pivots.Bottom);
    readonly Animator animator = new(Idle, Walk, Catch);
    float beaming;

    public BeggarRollerCoster()
    {
        img_begaar.Attach(animator);
        Add(img_begaar.At(-4, 0));
        img_begaar.Choose("face-1");
    }

    /// <summary>Which picture of the tin shows, from 0 (bare) to 4 (heaped).</summary>
    public int Stage { get; private set; }

    /// <summary>Whether he faces left, as he does on the right half.</summary>
    public bool FacesLeft => Scale.X < 0;

    public void GameInit() => ChangeImgOfScore(0);

    public void ChangeImgOfScore(int score)
    {
        Stage = Math.Min(_beggarsHugCan.Length - 1, score / PerStage);
        img_begaar.Choose(_beggarsHugCan[Stage]);
        if (score <= 0) return;
        animator.Play(Catch.Name);
        img_begaar.Choose("face-2");
        beaming = 0.25f;
    }

    /// <summary>Faces the middle: turned round once he stands at or right of it.</summary>
    public void ChangeDirection() => Scale = new(X < 0 ? 1 : -1, 1);

    /// <summary>A step of the feet, when he is moved.</summary>
    public void Step()
    {
        if (animator.Current != Walk.Name) animator.Play(Walk.Name);
    }

    protected override void OnUpdate()
    {
        if (beaming <= 0) return;
        beaming -= Time.DeltaTime;
        if (beaming <= 0) img_begaar.Choose("face-1");
    }
}
