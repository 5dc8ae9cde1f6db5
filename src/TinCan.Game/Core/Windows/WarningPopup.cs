namespace TinCan.Game.Core.Windows;

/// <summary>Says in two lines that something is locked, and what opens it.</summary>
public sealed class WarningPopup : Dialog
{
    readonly Box illustration = Illustrations.Holder();
    readonly Label _info1 = new(TextStyle.Heading);
    readonly Label _info2 = new(TextStyle.Body);

    public WarningPopup() : base(DialogSize.Small, "NotYet") => Body = new Column(18)
    {
        illustration,
        _info1,
        _info2,
        OkButton(),
    };

    public void SetText(Node locked, string[] infos) =>
        (illustration.Content, _info1.Text, _info2.Text) = (new Padlocked(locked), infos[0], infos[1]);
}
