namespace TinCan.Game.Look;

/// <summary>A button that is only its picture or figure. It grows under the mouse, and clicks.</summary>
public class PictureButton : Button
{
    /// <param name="look">Centred in the button, which takes its size.</param>
    public PictureButton(Node look, Action? onClick, string? name = null) : base(onClick, name)
    {
        Size = Add(look).Size;
        Attach(new ButtonClick(pressed: 1.1f, hovered: 1.05f));
        Attach(new ButtonClickSound());
    }
}
