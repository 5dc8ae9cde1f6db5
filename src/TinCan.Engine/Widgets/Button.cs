using TinCan.Engine.Input;

namespace TinCan.Engine.Widgets;

/// <summary>A box that can be pressed. It draws nothing itself: its children are its look.</summary>
public class Button : Control
{
    /// <param name="name">The operation's own name unless given; a lambda needs one, such as "OnClickTab:2".</param>
    public Button(Action? onClick = null, string? name = null)
    {
        Clicked = onClick;
        Name = name ?? onClick?.Method.Name ?? "";
    }

    public event Action? Pressed;

    public event Action? Released;

    public event Action? Clicked;

    protected internal override void OnPress(Pointer pointer) => Pressed?.Invoke();

    protected internal override void OnRelease(Pointer pointer) => Released?.Invoke();

    protected internal override void OnClick() => Clicked?.Invoke();
}
