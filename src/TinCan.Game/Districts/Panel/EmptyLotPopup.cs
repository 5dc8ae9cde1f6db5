using TinCan.Game.Districts.Tutorial;

namespace TinCan.Game.Districts.Panel;

/// <summary>
/// The registry of the districts' windows, with one opener for each. It has a part beside each group of windows.
/// </summary>
public sealed partial class EmptyLotPopup
{
    public static EmptyLotPopup Instance => Popups.Instance._emptyLotPopup;

    public void OpenClearTutorialPopup(string description1, string description2, bool underGoal = false) =>
        Open<ClearTutorialPopup>().SetText(description1, description2, underGoal);

    public void OpenTutorialHintPopup(string text, Node picture, string titleTerm) =>
        Open<TutorialHintPopup>().SetText(text, picture, titleTerm);

    public void OpenButtonLockPopup(eBUTTONLOCK type) => Open<ButtonLockPopup>().UpdateScreen(type);

    /// <summary>Pushes the reusable window of a type, which shows it. Its opener fills it afterwards.</summary>
    static T Open<T>() where T : Node, new() => PopupMgr.Instance.AddPopup(Popups.Instance.Get<T>());
}
