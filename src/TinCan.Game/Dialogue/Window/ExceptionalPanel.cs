namespace TinCan.Game.Dialogue.Window;

/// <summary>
/// A picture and a caption in the middle of the screen, which stand in for a line. A click anywhere answers it.
/// </summary>
public abstract class ExceptionalPanel : Button
{
    protected ExceptionalPanel(Conversation conversation, string picture, TextFormat captionStyle)
    {
        (Conversation, Size, Active) = (conversation, Canvas.Size, false);
        Caption = new(captionStyle) { Size = new(380, 56) };
        var sheet = new Column(6) { new Image($"dialogue/panels/{picture}"), Caption, new NextArrow() };
        Add(Plates.Paper(sheet, paddingY: 26).With(new PopIn()));
        Attach(new KeyTap(Key.Space, Key.Enter));
        Attach(new ButtonClickSound());
    }

    protected Conversation Conversation { get; }

    protected Label Caption { get; }

    /// <summary>Makes an operation the panel's click, and names the panel after it.</summary>
    protected void Answer(Action onClick)
    {
        Name = onClick.Method.Name;
        Clicked += onClick;
    }

    /// <summary>Closes first, since the next entry may open this very panel again.</summary>
    protected void MoveOn()
    {
        Hide();
        Conversation.OnClickNext();
    }
}
