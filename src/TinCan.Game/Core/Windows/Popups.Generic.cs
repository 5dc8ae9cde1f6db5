/*
 * Opens the shared message, confirm and warning windows, pushing the one instance of each type
 * before filling it, so a later call overwrites the earlier content; notices float off the stack.
 */
namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public BigDefaultPopup _bigDefaultPopup => Get<BigDefaultPopup>();

    /// <summary>Shows a short message. An empty text shows the previous one again.</summary>
    public void ShowDefaultPopup(string text, Node? picture = null, string titleTerm = "Notice") =>
        Open<DefaultPopup>().SetText(text, picture, titleTerm);

    public void ShowDefaultPopupLackMoney() => ShowDefaultPopup(Loc.Get("LackMoney"), Illustrations.EmptyCan(), "ShortTitle");

    /// <summary>The answer of every door behind which nothing is built yet.</summary>
    public void ShowNotOpenYet() => ShowDefaultPopup(Loc.Get("NotOpenYet"), Illustrations.Roadworks(), "NotYet");

    public void ShowBigDefaultPopup(string text, Node? picture = null, string titleTerm = "Notice") =>
        Open<BigDefaultPopup>().SetText(text, picture, titleTerm);

    public void ShowConfirmPopup(Action confirmEvent, string title, string subTitle, Node? picture = null)
    {
        var popup = Open<ConfirmPopup>();
        // Assigned, not added, so the reused window drops the action of its previous caller.
        popup.onClickYesEvent = confirmEvent;
        popup.SetText(title, subTitle, picture);
    }

    /// <summary>
    /// Needs at least two infos: the window reads the first two by index and ignores the rest.
    /// </summary>
    public void OpenWarningPopup(Node locked, params string[] infos) => Open<WarningPopup>().SetText(locked, infos);

    public void OpenNoticeMessage(string message)
    {
        // The message is dropped, not queued, while a window that silences notices is in the list.
        if (!PopupMgr.Instance.Windows.Any(window => window is ISilencesNotices)) Floating<NoticeMessage>().Show(message);
    }
}
