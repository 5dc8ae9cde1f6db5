using TinCan.Game.Minigames.Overlays;

namespace TinCan.Drive;

// Everything here goes through the hit testing of a real mouse, so a covered or disabled control cannot be clicked.
public sealed partial class Driver
{
    const int DragFrames = 12;

    InputRouter Input => App.Input;

    /// <summary>Clicks a control by its name, or by its caption in double quotes.</summary>
    public void Click(string name, int count = 1)
    {
        for (int i = 0; i < count; i++) Press(Reach(name), frames: 1);
    }

    /// <summary>Clicks one control after another.</summary>
    public void ClickThrough(params string[] names)
    {
        foreach (string name in names) Click(name);
    }

    public void Hold(string name, double seconds) =>
        Press(Reach(name), Math.Max(1, (int)Math.Round(seconds * Time.StepsPerSecond)));

    /// <summary>Taps a pixel of a 1280 x 720 picture.</summary>
    public void Tap(float x, float y, int count = 1)
    {
        for (int i = 0; i < count; i++) Press(Canvas.FromPixel(x, y), frames: 1);
    }

    public void Drag(float fromX, float fromY, float toX, float toY)
    {
        var (from, to) = (Canvas.FromPixel(fromX, fromY), Canvas.FromPixel(toX, toY));
        Input.PointerDown(InputRouter.Mouse, from);
        // It rests at the end, so that a list stays where it was dragged to instead of gliding on.
        for (int i = 0; i <= 2 * DragFrames; i++)
        {
            Input.PointerMove(InputRouter.Mouse, Vector2.Lerp(from, to, Math.Min(1, (float)i / DragFrames)));
            Frames(1);
        }
        Lift();
    }

    /// <param name="steps">Positive scrolls down.</param>
    public void Scroll(float x, float y, float steps)
    {
        Input.Wheel(Canvas.FromPixel(x, y), steps);
        Frames(1);
    }

    /// <summary>Strikes a key: down for one frame, and up as the next begins.</summary>
    public void Key(Key key, int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Input.KeyDown(key);
            Frames(1);
            Input.KeyUp(key);
        }
    }

    /// <summary>Holds a key down, which counts as one key-down however long it is held.</summary>
    public void Press(Key key, double seconds)
    {
        Input.KeyDown(key);
        Frames(Math.Max(1, (int)Math.Round(seconds * Time.StepsPerSecond)));
        Input.KeyUp(key);
        Frames(1);
    }

    /// <summary>Stands for the window losing the player's attention, or regaining it.</summary>
    public void Focus(bool on)
    {
        if (on) Input.RegainFocus();
        else Input.LoseFocus();
        Frames(1);
    }

    public void Type(string text)
    {
        Input.TypeText(text);
        Frames(1);
    }

    /// <summary>Runs until no window is still popping open.</summary>
    public void Settle() =>
        WaitUntil(() => !All<Node>().Any(node => node.Behaviour<PopIn>() is { Enabled: true, Progress: < 1 }));

    /// <summary>Whether <see cref="Click"/> would find the control, scrolling to it if need be.</summary>
    public bool CanClick(string name) => FindReachable(name) is not null;

    Vector2 Reach(string name) => FindReachable(name) ?? throw new DriveException(
        $"{name} cannot be clicked: it is {WhyNotReachable(name)}. "
        + $"Within reach: {string.Join(", ", Controls().Select(control => control.Name).Distinct())}");

    string WhyNotReachable(string name)
    {
        var matching = Matching(name).ToList();
        if (matching.Count == 0) return "not on screen";
        App.Arrange();
        return matching.All(control => control.IsVisible && !HasArea(control)) ? "of no size" : "covered or disabled";
    }

    Vector2? FindReachable(string name)
    {
        Settle();
        WaitUntil(() => !Input.MayOverrun || Top is null or IPlace);
        // A minigame's board opens deaf to the fingers that were tapping the game.
        WaitUntil(() => !All<MiniGameOverlay>().Any(board => board.IsVisible && !board.IsListening));
        foreach (var control in Matching(name).ToList())
        {
            if (PointOn(control) is { } point && IsWhollyInView(control)) return point;
            var views = ScrollViewsAround(control).Select(view => (View: view, view.Offset)).ToList();
            views.ForEach(around => around.View.Reveal(control));
            if (PointOn(control) is { } revealed) return revealed;
            views.ForEach(around => around.View.Offset = around.Offset);
        }
        return null;
    }

    static IEnumerable<ScrollView> ScrollViewsAround(Node node)
    {
        for (var outer = node.Parent; outer is not null; outer = outer.Parent)
            if (outer is ScrollView view) yield return view;
    }

    static bool IsWhollyInView(Node node) =>
        ScrollViewsAround(node)
            .All(view => view.WorldBounds.Contains(node.WorldBounds.Min) && view.WorldBounds.Contains(node.WorldBounds.Max));

    IEnumerable<Control> Matching(string name) => All<Control>().Where(control => name is ['"', .. var caption, '"']
        ? control is not ScrollView && TextsUnder(control).Contains(caption)
        : control.Name == name);

    void Press(Vector2 point, int frames)
    {
        Input.PointerDown(InputRouter.Mouse, point);
        Frames(frames);
        if (IsRunning) Lift();
    }

    void Lift()
    {
        Input.PointerUp(InputRouter.Mouse);
        Input.MouseLeft();
        Frames(1);
    }
}
