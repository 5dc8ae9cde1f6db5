/*
 * Shows a question with a picture and two buttons, where cancelling only closes the window and
 * agreeing also runs the caller's action.
 */
namespace TinCan.Game.Core.Windows;

/// <summary>Asks a yes-or-cancel question.</summary>
public sealed class ConfirmPopup : Dialog
{
    readonly Box illustration = Illustrations.Holder();
    readonly Label txt_title = new(TextStyle.Heading);
    readonly Label txt_subTitle = new(TextStyle.Body);

    public Action? onClickYesEvent;

    public ConfirmPopup() : base(DialogSize.Small, "JustChecking") => Body = new Column(20)
    {
        illustration,
        txt_title,
        txt_subTitle,
        new Row { Buttons.Plain("Cancel", OnClickCancel), Buttons.Primary("Yes", OnClickYes) },
    };

    public void SetText(string title, string subTitle, Node? picture)
    {
        illustration.Content = picture ?? Illustrations.Messenger();
        (txt_title.Text, txt_subTitle.Text) = (title, subTitle);
        // Switched both ways, because a reused window may have hidden the line for an earlier
        // question.
        txt_subTitle.Active = subTitle != "";
    }

    /// <summary>
    /// Drops the action left from an earlier question, so the caller must assign its own after
    /// showing the window, not before.
    /// </summary>
    protected override void OnShow() => onClickYesEvent = null;

    // Closed first, so that the action may open a window of its own.
    void OnClickYes()
    {
        Close();
        onClickYesEvent?.Invoke();
    }

    void OnClickCancel() => Close();
}
