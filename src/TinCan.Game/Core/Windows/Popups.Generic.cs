namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public BigDefaultPopup _bigDefaultPopup => Get<BigDefaultPopup>();

    /// <summary>Shows a short message. An empty text shows the previous one again.</summary>
    public void ShowDefaultPopup(string text) => Open<DefaultPopup>().SetText(text);

    public void ShowDefaultPopupLackMoney() => ShowDefaultPopup(Loc.Get("LackMoney"));

    /// <summary>The answer of every door behind which nothing is built yet.</summary>
    public void ShowNotOpenYet() => ShowDefaultPopup(Loc.Get("NotOpenYet"));

    public void ShowBigDefaultPopup(string text) => Open<BigDefaultPopup>().SetText(text);

    public void ShowConfirmPopup(Action confirmEvent, string title, string subTitle)
    {
        var popup = Open<ConfirmPopup>();
        popup.onClickYesEvent = confirmEvent;
        popup.SetText(title, subTitle);
    }

    public void OpenWarningPopup(params string[] infos) => Open<WarningPopup>().SetText(infos);

    public void OpenNoticeMessage(string message)
    {
        if (!PopupMgr.Instance.Windows.Any(window => window is ISilencesNotices)) Floating<NoticeMessage>().Show(message);
    }
}
