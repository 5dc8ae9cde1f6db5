namespace TinCan.Game.Dialogue.Window;

/// <summary>The message that passes time in the middle of a script.</summary>
public sealed class ExceptionalMessage : ExceptionalPanel
{
    public ExceptionalMessage(Conversation conversation) : base(conversation, "after-a-while", TextStyle.Heading) =>
        Answer(OnClickNext);

    public void SetText(string str) => Caption.Text = str;

    void OnClickNext() => MoveOn();
}
