namespace TinCan.Game.Dialogue.Window;

/// <summary>An area that goes on at a click, Space or Enter. All it shows is a bobbing arrow in its corner.</summary>
public sealed class NextButton : Button
{
    public NextButton(Action onClick, Vector2 size) : base(onClick)
    {
        Size = size;
        Add(new NextArrow().At(Bounds.Max.X - 46, Bounds.Min.Y + 36));
        Attach(new KeyTap(Key.Space, Key.Enter));
        Attach(new ButtonClickSound());
    }
}
