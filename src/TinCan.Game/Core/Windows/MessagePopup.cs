namespace TinCan.Game.Core.Windows;

/// <summary>A picture, a message and a button that closes it.</summary>
public abstract class MessagePopup : Dialog
{
    readonly Box illustration = Illustrations.Holder();
    readonly Label txt_description;

    protected MessagePopup(DialogSize size, TextFormat style) : base(size, "Notice") => Body = new Column(20)
    {
        illustration,
        (txt_description = new(style)),
        OkButton(),
    };

    /// <summary>An empty text keeps the previous message.</summary>
    public void SetText(string text, Node? picture, string titleTerm)
    {
        if (text == "") return;
        (txt_description.Text, illustration.Content, Title) = (text, picture ?? Illustrations.Messenger(), Loc.Get(titleTerm));
    }
}
