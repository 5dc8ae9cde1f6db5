namespace TinCan.Game.Minigames.Sauna;

/// <summary>
/// The beggar in the sauna's clothes, a towel tied into sheep's ears on his head. Held left or right he turns that way and
/// walks, two units a second, never past the corridor's ends; let go, he stands and pants. The hotter he grows, the harder
/// he pants and the faster he sweats. The camera keeps him in view.
/// </summary>
public sealed class JjimjilbangPlayerBeggar : Node
{
    public const float Speed = 2;

    /// <summary>How far he may walk, in corridor units.</summary>
    public const float MinX = -8, MaxX = 28;

    /// <summary>Where each walk begins, near the corridor's left end.</summary>
    public const float StartX = -6;

    // His planted foot keeps pace with the floor; he leans in from the waist, and the towel's ears flop a moment behind.
    const float StrideSeconds = 0.72f;

    static readonly Clip Walk = new Stride(
        Seconds: StrideSeconds, Swing: 20, Sink: 0.065f, Lift: 0.88f, FrontArm: (-22, 20), BackArm: (22, -20),
        Bob: (-0.02f, 0.04f), Leaning: "upper", Lean: (-6, -3), Nod: 3).Walk()
        .Rotate("ears",
            (0, 4), (StrideSeconds * 0.1f, -8), (StrideSeconds * 0.35f, 8), (StrideSeconds * 0.6f, -8),
            (StrideSeconds * 0.85f, 8), (StrideSeconds, 4));

    // Standing, he breathes hard, his shoulders heave and the towel's ears droop and lift.
    static readonly Clip Idle = new Clip("Idle", 1.6f, Loops: true)
        .Squash("upper", (0, 1, 1), (0.8f, 1.02f, 0.98f), (1.6f, 1, 1))
        .Move("upper", (0, 0, 0), (0.8f, 0, -0.03f), (1.6f, 0, 0))
        .Rotate("arm-front", (0, 0), (0.8f, -4), (1.6f, 0))
        .Rotate("arm-back", (0, 0), (0.8f, 4), (1.6f, 0))
        .Rotate("ears", (0, 0), (0.8f, 8), (1.6f, 0));

    /// <summary>How warm he must be, as a share of the gauge, before he sweats.</summary>
    public const float SweatsFrom = 0.15f;

    /// <summary>A drop's run down his face, in seconds: slow when he is barely warm, quick when he is hot through.</summary>
    const float SlowestDrop = 2.4f, QuickestDrop = 0.8f;

    /// <summary>How far a drop runs down before it falls away, in corridor units.</summary>
    const float DropRun = 0.32f;

    /// <summary>How much faster he pants, standing, when he is hot through.</summary>
    const float PantsFaster = 0.9f;

    public readonly Puppet _trs = new("minigames/sauna/walker", 1 / 72f, Pivots.Bottom);
    public readonly Animator _anim;
    readonly Node sweat;
    readonly Vector2 sweatRest;
    float dropAge;

    public JjimjilbangPlayerBeggar()
    {
        _anim = _trs.Attach(new Animator(Idle, Walk).OnTrigger("Walk", Walk.Name).OnTrigger("Idle", Idle.Name));
        Add(_trs);
        sweat = _trs["sweat"];
        sweatRest = sweat.Position;
        sweat.Alpha = 0;
    }

    /// <summary>His body heat, as the share of the gauge that it fills: the warmer he is, the more he sweats.</summary>
    public float Heat { get; set; }

    /// <summary>Whether a drop of sweat shows on his face.</summary>
    public bool Sweating => sweat.Alpha > 0;

    public ePressButton _btnState { get; private set; } = ePressButton.Idle;

    /// <summary>Facing right.</summary>
    public bool FacesRight => _trs.Scale.X > 0;

    /// <summary>Puts him at the start, standing and facing along the corridor, with the camera on him.</summary>
    public void GameInit(Camera camera)
    {
        camera.Follow = this;
        Position = new(StartX, JjimjilbangEscapeDoorController.Floor);
        _trs.Scale = Vector2.One;
        OnPressUp();
    }

    public void OnPressDown(bool isLeft)
    {
        _btnState = isLeft ? ePressButton.Left : ePressButton.Right;
        _trs.Scale = new(isLeft ? -1 : 1, 1);
        _anim.SetTrigger("Walk");
    }

    public void OnPressUp()
    {
        _btnState = ePressButton.Idle;
        _anim.SetTrigger("Idle");
    }

    // Standing, the hotter he is the harder he pants; walking keeps its pace with the floor. Once he is warm, a drop swells
    // on his brow, runs down faster and faster and fades as it falls away, and then the next.
    protected override void OnUpdate()
    {
        _anim.Speed = _btnState == ePressButton.Idle ? 1 + PantsFaster * Heat : 1;
        if (Heat < SweatsFrom)
        {
            (sweat.Alpha, dropAge) = (0, 0);
            return;
        }
        float run = float.Lerp(SlowestDrop, QuickestDrop, (Heat - SweatsFrom) / (1 - SweatsFrom));
        dropAge = (dropAge + Time.DeltaTime / run) % 1;
        sweat.Alpha = Math.Clamp(Math.Min(dropAge / 0.15f, (1 - dropAge) / 0.2f), 0, 1);
        sweat.Position = sweatRest - new Vector2(0, DropRun * dropAge * dropAge);
    }

    protected override void OnStep()
    {
        if (_btnState == ePressButton.Idle) return;
        float way = _btnState == ePressButton.Left ? -1 : 1;
        X = Math.Clamp(X + way * Speed * Time.DeltaTime, MinX, MaxX);
    }
}
