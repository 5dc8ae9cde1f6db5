namespace TinCan.Game.Dialogue.Window;

/// <summary>
/// Goes on at a click anywhere, Space or Enter. All it shows is a bobbing arrow in the corner of the speech box.
/// </summary>
public sealed class NextButton : Button
{
    public NextButton(Action onClick) : base(onClick)
    {
        Size = Canvas.Size;
        var box = Rect.Around(SpeechBox.Place, SpeechBox.BoxSize);
        Add(new NextArrow().At(box.Right - 46, box.Bottom + 36));
        Attach(new KeyTap(Key.Space, Key.Enter));
        Attach(new ButtonClickSound());
    }
}
