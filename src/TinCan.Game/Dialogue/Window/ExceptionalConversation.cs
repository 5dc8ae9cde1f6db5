/*
 * Turns a script's special entry into a panel over the window or, for ExceptionalGrandMa1, into a
 * change of scene. Conversation calls ReceiveException from OnClickNext, then reads HasOpenPanel
 * to set its next button. An open panel takes the clicks until it hides itself and calls
 * OnClickNext.
 */
using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Dialogue.Window;

/// <summary>Runs a script's special entries, and holds their panels.</summary>
public sealed class ExceptionalConversation : Node
{
    readonly Conversation conversation;
    readonly ExceptionalDental _dental;
    readonly ExceptionalGrandMa _grandMa;
    readonly ExceptionalMessage _message;

    public ExceptionalConversation(Conversation conversation)
    {
        this.conversation = conversation;
        this.Holding(_dental = new(conversation), _grandMa = new(conversation), _message = new(conversation));
    }

    public bool HasOpenPanel => Children.Any(panel => panel.Active);

    public void ReceiveException(SpecialEntry entry)
    {
        switch (entry.Event)
        {
            case SpecialEvent.ExceptionalDental:
                _dental.Show();
                break;
            case SpecialEvent.ExceptionalGrandMa1:
                // Opens no panel, so the next button stays active for the following entry.
                conversation.BeginGrandMaScene();
                break;
            case SpecialEvent.ExceptionalGrandMa2:
                _grandMa.Show();
                break;
            case SpecialEvent.ExceptionalMessage:
                // Filled before it is shown, so that an earlier message cannot flash up.
                _message.SetText(Loc.Get(entry.Argument));
                _message.Show();
                break;
        }
    }

    public void ClosePanels()
    {
        foreach (var panel in Children) panel.Hide();
    }
}
