namespace TinCan.Game.Minigames.RollerCoaster;

/// <summary>
/// The whole screen as a drag surface for the catcher: he follows the finger sideways at seven tenths of its way, and never
/// past the edges of the screen. The arrow keys and A and D walk him while they are held.
/// </summary>
public sealed class MoveAreaAtRC : Control
{
    public const float DragShare = 0.7f, Edge = 640;

    /// <summary>How fast a held key walks him, in units a second.</summary>
    public const float KeySpeed = 1000;

    readonly BeggarRollerCoster _beggar;
    readonly Node game;

    public MoveAreaAtRC(BeggarRollerCoster beggar, Node game)
    {
        (_beggar, this.game) = (beggar, game);
        Name = "OnDragCatcher";
        Size = Canvas.Size;
    }

    public float _xPos { get; private set; }

    public float _lastXpos { get; private set; }

    public float _distance { get; private set; }

    static bool Playing => InputMgr.Instance._bPlayingGame;

    public void GameInit() => Position = Vector2.Zero;

    protected override bool KeepsDrag => true;

    // The finger's place is taken also before play, so that a press held into the start does not jump him.
    protected override void OnPress(Pointer pointer)
    {
        _lastXpos = pointer.Position.X;
        if (Playing) _beggar.ChangeDirection();
    }

    protected override void OnDrag(Pointer pointer)
    {
        _xPos = pointer.Position.X;
        _distance = _xPos - _lastXpos;
        _lastXpos = _xPos;
        if (Playing && _distance != 0) MoveBy(_distance * DragShare);
    }

    protected override void OnStep()
    {
        if (!Playing || PopupMgr.Instance.IsPeek() != game) return;
        bool left = Touches.IsKeyHeld(Key.Left) || Touches.IsKeyHeld(Key.A);
        bool right = Touches.IsKeyHeld(Key.Right) || Touches.IsKeyHeld(Key.D);
        if (left != right) MoveBy((right ? 1 : -1) * KeySpeed * Time.DeltaTime);
    }

    void MoveBy(float distance)
    {
        _beggar.X = Math.Clamp(_beggar.X + distance, -Edge, Edge);
        _beggar.ChangeDirection();
        _beggar.Step();
    }
}
