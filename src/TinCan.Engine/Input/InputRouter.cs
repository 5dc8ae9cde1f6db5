using TinCan.Engine.Widgets;

namespace TinCan.Engine.Input;

/// <summary>Takes events from the host, in canvas points, and hands them out at the start of the next frame.</summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>The pointer id of the mouse; fingers bring their own.</summary>
    public const long Mouse = -1;

    const long Keyboard = -2;
    const float DragThreshold = 10;
    const int HoverRefreshFrames = 6;

    /// <summary>About as long as it takes a player to notice a window and stop tapping.</summary>
    const int OverrunFrames = 45;

    // Held as values rather than closures, so that input costs no allocation.
    readonly Queue<InputEvent> events = [];

    // Lifted pointers, lent again to the next presses: a press in a game that is tapped all the time then allocates nothing.
    readonly Stack<Pointer> spare = [];

    readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    Vector2? mouse;
    Control? hovered;
    bool mouseMoved;
    long overrunEnd;

    /// <summary>The field that typed text goes to. The host turns text input on while there is one.</summary>
    public TextField? Focus { get; set; }

    /// <summary>Whether the mouse is over something that a click would operate.</summary>
    public bool IsOverControl => hovered is not null and not ScrollView;

    /// <summary>Whether the scene was tapped so lately that a press on a window must have been meant for the scene too.</summary>
    public bool MayOverrun => stage.Frame < overrunEnd;

    internal List<Vector2> NewTouches { get; } = [];

    internal List<Vector2> EndedTouches { get; } = [];

    /// <summary>The wheel's steps in this frame that no list took.</summary>
    internal float WheelSteps { get; private set; }

    internal List<Key> NewKeys { get; } = [];

    internal List<Key> LiftedKeys { get; } = [];

    internal List<Pointer> Pointers { get; } = [];

    internal List<KeyTap> KeyTaps { get; } = [];

    internal List<DropZone> DropZones { get; } = [];

    public void PointerDown(long id, Vector2 point) => events.Enqueue(new(InputKind.Press, id, point));

    public void PointerMove(long id, Vector2 point)
    {
        if (id == Mouse) (mouse, mouseMoved) = (point, true);
        events.Enqueue(new(InputKind.Move, id, point));
    }

    public void PointerUp(long id) => events.Enqueue(new(InputKind.Lift, id));

    /// <summary>Ends a press without a click, as when the window loses the pointer.</summary>
    public void PointerCancel(long id) => events.Enqueue(new(InputKind.Cancel, id));

    public void MouseLeft() => (mouse, mouseMoved) = (null, true);

    /// <param name="steps">Positive towards the end of the content.</param>
    public void Wheel(Vector2 point, float steps) => events.Enqueue(new(InputKind.Wheel, Point: point, Steps: steps));

    /// <param name="repeat">Whether the system is repeating a held key, which only deletes in a text field.</param>
    public void KeyDown(Key key, bool repeat = false) =>
        events.Enqueue(new(repeat ? InputKind.RepeatKey : InputKind.Key, Key: key));

    public void KeyUp(Key key) => events.Enqueue(new(InputKind.LiftKey, Key: key));

    /// <summary>
    /// The window lost the player's attention: every finger and key lets go, and every awake object hears of the pause.
    /// </summary>
    public void LoseFocus() => events.Enqueue(new(InputKind.LoseFocus));

    public void RegainFocus() => events.Enqueue(new(InputKind.RegainFocus));

    public void TypeText(string text) => events.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>The letters that an input method is still putting together.</summary>
    public void Compose(string text) => events.Enqueue(new(InputKind.Composition, Text: text));

    /// <summary>The node that would take a press at a canvas point, or null if the scene would.</summary>
    public Node? HitTest(Vector2 point)
    {
        stage.Arrange();
        return stage.Root.Bounds.Contains(point) ? stage.Root.HitTest(point) : stage.Root;
    }

    internal void Dispatch()
    {
        NewTouches.Clear();
        EndedTouches.Clear();
        WheelSteps = 0;
        foreach (var pointer in Pointers) pointer.Moved = Vector2.Zero;
        NewKeys.Clear();
        LiftedKeys.Clear();
        if (Focus is { IsVisible: false }) Focus = null;
        ReleaseLostControls();
        while (events.TryDequeue(out var next)) Handle(next);
        if (mouseMoved || (mouse is not null && stage.Frame % HoverRefreshFrames == 0)) RefreshHover();
    }

    void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press: Press(input.Id, input.Point); break;
            case InputKind.Move: Move(input.Id, input.Point); break;
            case InputKind.Lift: Lift(input.Id, mayClick: true); break;
            case InputKind.Cancel: Lift(input.Id, mayClick: false); break;
            case InputKind.Wheel:
                if (ScrollViewAround(HitTest(input.Point)) is { } view) view.ScrollBySteps(input.Steps);
                else WheelSteps += input.Steps;
                break;
            case InputKind.Key or InputKind.RepeatKey: Strike(input.Key, input.Kind == InputKind.RepeatKey); break;
            case InputKind.LiftKey: LiftKey(input.Key); break;
            case InputKind.LoseFocus:
                while (Pointers is [.., var last]) Lift(last.Id, mayClick: false);
                for (int i = 0; i < held.Length; i++) LiftKey((Key)i);
                stage.PauseApplication(true);
                break;
            case InputKind.RegainFocus: stage.PauseApplication(false); break;
            case InputKind.Text: Focus?.Insert(input.Text!); break;
            case InputKind.Composition: Focus?.Compose(input.Text!); break;
        }
    }

    /// <summary>The nearest view with something to scroll, within the node's own window.</summary>
    static ScrollView? ScrollViewAround(Node? node) => node switch
    {
        ScrollView { CanScroll: true } view => view,
        { LiftedTo: null } => ScrollViewAround(node.Parent),
        _ => null,
    };

    static bool IsOnCover(Node? node) => node is Cover || (node is { LiftedTo: null } && IsOnCover(node.Parent));

    static void Capture(Pointer pointer, Control control)
    {
        (pointer.Owner, control.IsPressed) = (control, true);
        control.OnPress(pointer);
    }

    static void Release(Pointer pointer)
    {
        if (pointer.Owner is not { } control) return;
        (pointer.Owner, control.IsPressed) = (null, false);
        if (!control.IsDestroyed) control.OnRelease(pointer);
    }

    Pointer? Find(long id)
    {
        foreach (var pointer in Pointers)
            if (pointer.Id == id) return pointer;
        return null;
    }

    void Press(long id, Vector2 point)
    {
        Lift(id, mayClick: false);
        var pointer = (spare.TryPop(out var free) ? free : new()).Begin(id, point);
        Pointers.Add(pointer);
        var hit = HitTest(point);
        if (MayOverrun && IsOnCover(hit)) return;
        overrunEnd = hit is null ? stage.Frame + OverrunFrames : 0;
        if (hit != Focus) Focus?.EndEditing();
        if (hit is null)
        {
            NewTouches.Add(point);
            pointer.OnScene = true;
        }
        else if ((hit is Control { Interactable: true } control ? control : ScrollViewAround(hit)) is { IsPressed: false } taker)
            Capture(pointer, taker);
    }

    void Move(long id, Vector2 point)
    {
        if (Find(id) is not { } pointer) return;
        (pointer.Delta, pointer.Position) = (point - pointer.Position, point);
        pointer.Moved += pointer.Delta;
        if (pointer.Owner is { KeepsDrag: false } or ScrollView { CanScroll: false }
            && ScrollViewAround(pointer.Owner) is { IsPressed: false } view && view.Travel(pointer) > DragThreshold)
        {
            Release(pointer);
            Capture(pointer, view);
        }
        pointer.Owner?.OnDrag(pointer);
    }

    void Lift(long id, bool mayClick)
    {
        if (Find(id) is not { } pointer) return;
        Pointers.Remove(pointer);
        pointer.WasLifted = mayClick;
        if (pointer.OnScene) EndedTouches.Add(pointer.Position);
        var control = pointer.Owner;
        Release(pointer);
        if (mayClick && control is { Interactable: true } && HitTest(pointer.Position) == control) control.OnClick();
        spare.Push(pointer);
    }

    // A held button must not go on repeating once it is hidden or a window has opened over it.
    void ReleaseLostControls()
    {
        for (int i = 0; i < Pointers.Count; i++)
        {
            if (Pointers[i].Owner is not { } owner) continue;
            if (!owner.IsVisible || !owner.Interactable || IsCovered(owner, Pointers[i].Position)) Release(Pointers[i]);
        }
    }

    // A control that is being dragged may lie under its own children. Beyond the window, where a held mouse is still
    // followed, nothing can cover it.
    bool IsCovered(Control control, Vector2 point) =>
        stage.Root.Bounds.Contains(point) && control.Bounds.Inset(1).Contains(control.ToLocal(point)) && HitTest(point) is var hit
        && hit != control && !(control.KeepsDrag && hit?.IsWithin(control) == true);

    internal bool IsHeld(Key key) => held[(int)key];

    /// <summary>The zone shown last under a point, leaving out those on the thing being carried.</summary>
    internal DropZone? DropZoneAt(Vector2 point, Node carried)
    {
        for (int i = DropZones.Count - 1; i >= 0; i--)
            if (!DropZones[i].Node.IsWithin(carried) && DropZones[i].Contains(point)) return DropZones[i];
        return null;
    }

    void Strike(Key key, bool repeat)
    {
        if (Focus is { } field)
        {
            if (!repeat || key == Key.Backspace) field.Strike(key);
            return;
        }
        // A key that is down already is the system repeating it, or a release that the window never heard of.
        if (repeat || held[(int)key]) return;
        held[(int)key] = true;
        NewKeys.Add(key);
        // Where a finger lands is read from the layout, which a frame that has drawn nothing yet has not made.
        stage.Arrange();
        for (int i = KeyTaps.Count - 1; i >= 0; i--)
        {
            var tap = KeyTaps[i];
            if (!tap.Answers(key)) continue;
            var point = tap.Node.ToWorld(tap.Offset);
            if (HitTest(point) != tap.Node as Control) continue;
            Press(Keyboard, point);
            Lift(Keyboard, mayClick: true);
            return;
        }
    }

    void LiftKey(Key key)
    {
        if (!held[(int)key]) return;
        held[(int)key] = false;
        LiftedKeys.Add(key);
    }

    void RefreshHover()
    {
        mouseMoved = false;
        hovered?.IsHovered = false;
        hovered = mouse is { } point && HitTest(point) is Control { Interactable: true } control ? control : null;
        hovered?.IsHovered = true;
    }
}
