/*
 * Puts the title on a ribbon above a dark plate with the description; once filled it stays up
 * until a caller hides it.
 */
namespace TinCan.Game.Dialogue.Window;

/// <summary>The banner that names an episode.</summary>
public sealed class ConversationTitle : Node
{
    readonly Ribbon txt_title = new(mostWidth: 500);
    readonly Label txt_description = new(TextStyle.Light with { Size = 20 }) { Wraps = false };

    public ConversationTitle()
    {
        this.Holding(Plates.Dark(txt_description, paddingY: 9).At(0, -30), txt_title.At(0, 20));
        Attach(new PopIn());
    }

    /// <summary>Fills the banner and shows it.</summary>
    public void SetText(string title, string description)
    {
        (txt_title.Text, txt_description.Text) = (title, description);
        // Conversation builds the banner hidden, so filling it has to show it too.
        Show();
    }
}
