namespace TinCan.Game.Core.Windows;

/// <summary>A message and a button that closes it.</summary>
public abstract class MessagePopup : Dialog
{
    readonly Label txt_description;

    protected MessagePopup(DialogSize size, TextFormat style) : base(size, "Notice") => Body = new Column(24)
    {
        (txt_description = new(style)),
        OkButton(),
    };

    /// <summary>An empty text keeps the previous one.</summary>
    public void SetText(string text)
    {
        if (text != "") txt_description.Text = text;
    }
}
