namespace TinCan.Engine.Input;

/// <summary>A node that takes the pointer. Pressing it captures the pointer until the release, wherever that is.</summary>
public abstract class Control : Node
{
    /// <summary>A control that is not interactable still swallows clicks.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Whether a scroll view around this control leaves its drags alone.</summary>
    protected internal virtual bool KeepsDrag => false;

    protected override bool TakesPointer => true;

    protected internal virtual void OnPress(Pointer pointer) { }

    protected internal virtual void OnDrag(Pointer pointer) { }

    /// <summary>Follows every press: on lifting, and also when the control is hidden, covered or scrolled away from.</summary>
    protected internal virtual void OnRelease(Pointer pointer) { }

    /// <summary>Follows a release over the control.</summary>
    protected internal virtual void OnClick() { }
}
