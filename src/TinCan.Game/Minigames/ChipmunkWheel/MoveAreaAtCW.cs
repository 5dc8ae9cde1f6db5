namespace TinCan.Game.Minigames.ChipmunkWheel;

/// <summary>
/// The whole screen, on which the beggar's hand is dragged while the game is played: the hand goes seven tenths of the way
/// that the first finger goes, and stops at the screen's left and right edges but not at its top or bottom. The arrow keys
/// and W A S D push it too, by the same rule.
/// </summary>
public sealed class MoveAreaAtCW : Control
{
    public const float DragShare = 0.7f, MostX = 640;

    /// <summary>Units a second that a held key moves the hand.</summary>
    public const float KeySpeed = 900;

    public static readonly Vector2 StartPosition = new(0, -150);

    static readonly (Key Key, Vector2 Way)[] Steering =
    [
        (Key.Left, -Vector2.UnitX), (Key.A, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.D, Vector2.UnitX),
        (Key.Up, Vector2.UnitY), (Key.W, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.S, -Vector2.UnitY),
    ];

    readonly Node _beggarhand;
    long? finger;
    float _xPos, _lastXpos, _yPos, _lastYpos;

    public MoveAreaAtCW(Node hand)
    {
        (_beggarhand, Size, Name) = (hand, Canvas.Size, "MoveHand");
    }

    protected override bool KeepsDrag => true;

    public void GameInit()
    {
        _beggarhand.Position = StartPosition;
        finger = null;
    }

    protected override void OnPress(Pointer pointer)
    {
        if (!InputMgr.Instance._bPlayingGame || finger is not null) return;
        finger = pointer.Id;
        (_lastXpos, _lastYpos) = (pointer.Position.X, pointer.Position.Y);
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (!InputMgr.Instance._bPlayingGame || pointer.Id != finger) return;
        (_xPos, _yPos) = (pointer.Position.X, pointer.Position.Y);
        MoveBy(new Vector2(_xPos - _lastXpos, _yPos - _lastYpos) * DragShare);
        (_lastXpos, _lastYpos) = (_xPos, _yPos);
    }

    protected override void OnRelease(Pointer pointer)
    {
        if (pointer.Id == finger) finger = null;
    }

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        var way = Vector2.Zero;
        foreach (var (key, direction) in Steering)
            if (Touches.IsKeyHeld(key)) way += direction;
        if (way != Vector2.Zero) MoveBy(Vector2.Normalize(way) * KeySpeed * Time.DeltaTime);
    }

    void MoveBy(Vector2 distance)
    {
        var to = _beggarhand.Position + distance;
        _beggarhand.Position = to with { X = Math.Clamp(to.X, -MostX, MostX) };
    }
}
