namespace TinCan.Game.Core.Behaviours;

/// <summary>Scales its button while it is pressed and, if asked to, while the mouse is over it.</summary>
public sealed class ButtonClick(float pressed = 1.05f, float hovered = 1) : Behaviour
{
    Vector2 _originSize;
    float applied = 1;

    // Kept once found: a screen's buttons are each asked in every frame, and a cast to a control climbs the node's types.
    Control? button;

    protected override void OnLateUpdate()
    {
        var button = this.button ??= (Control)Node;
        Apply(!button.Interactable ? 1 : button.IsPressed ? pressed : button.IsHovered ? hovered : 1);
    }

    protected override void OnHide() => Apply(1);

    void Apply(float scale)
    {
        if (scale == applied) return;
        if (applied == 1) _originSize = Node.Scale;
        Node.Scale = _originSize * (applied = scale);
    }
}
