namespace TinCan.Game.Minigames.Sauna;

/// <summary>
/// The beggar in the sauna's clothes, a towel tied into sheep's ears on his head. Held left or right he turns that way and
/// walks, two units a second, never past the corridor's ends; let go, he stands and pants. The camera keeps him in view.
/// </summary>
public sealed class JjimjilbangPlayerBeggar : Node
{
    public const float Speed = 2;

    /// <summary>How far he may walk, in corridor units.</summary>
    public const float MinX = -8, MaxX = 28;

    /// <summary>Where each walk begins, near the corridor's left end.</summary>
    public const float StartX = -6;

    static readonly Clip Walk = new Clip("Walk", 0.6f, Loops: true)
        .Rotate("leg-front", (0, 22), (0.3f, -20), (0.6f, 22))
        .Rotate("leg-back", (0, -20), (0.3f, 22), (0.6f, -20))
        .Rotate("arm-front", (0, -16), (0.3f, 14), (0.6f, -16))
        .Rotate("arm-back", (0, 16), (0.3f, -14), (0.6f, 16))
        .Move("upper", (0, 0, 0), (0.15f, 0, 0.05f), (0.3f, 0, 0), (0.45f, 0, 0.05f), (0.6f, 0, 0))
        .Rotate("ears", (0, -6), (0.3f, 6), (0.6f, -6))
        .Fade("sweat", (0, 0), (0.6f, 0));

    // Standing, he breathes hard, the towel's ears droop and lift, and a drop of sweat runs down his cheek.
    static readonly Clip Idle = new Clip("Idle", 1.6f, Loops: true)
        .Squash("upper", (0, 1, 1), (0.8f, 1.02f, 0.98f), (1.6f, 1, 1))
        .Rotate("ears", (0, 0), (0.8f, 8), (1.6f, 0))
        .Move("sweat", (0, 0, 0), (1.2f, 0, -0.18f), (1.6f, 0, -0.18f))
        .Fade("sweat", (0, 0), (0.2f, 1), (1.2f, 1), (1.6f, 0));

    public readonly Puppet _trs = new("minigames/sauna/walker", 1 / 72f, Pivots.Bottom);
    public readonly Animator _anim;

    public JjimjilbangPlayerBeggar()
    {
        _anim = _trs.Attach(new Animator(Idle, Walk).OnTrigger("Walk", Walk.Name).OnTrigger("Idle", Idle.Name));
        Add(_trs);
    }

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

    protected override void OnStep()
    {
        if (_btnState == ePressButton.Idle) return;
        float way = _btnState == ePressButton.Left ? -1 : 1;
        X = Math.Clamp(X + way * Speed * Time.DeltaTime, MinX, MaxX);
    }
}
