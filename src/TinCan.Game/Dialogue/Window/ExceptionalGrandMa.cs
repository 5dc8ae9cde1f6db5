namespace TinCan.Game.Dialogue.Window;

/// <summary>The silence at the end of the grandmother's story. Her scene ends with it.</summary>
public sealed class ExceptionalGrandMa(Conversation conversation) : DotsPanel(conversation, "grandma")
{
    protected override void OnHide() => Conversation.EndGrandMaScene();
}
