using TinCan.Game.Dialogue;

namespace TinCan.Game.TownLife.Buildings.Hospital;

/// <summary>
/// A check-up at the hospital: the doctor's talk over the consulting room, which closes the check-up when it ends, by its
/// last line or by a skip, and so grants its stats.
/// </summary>
/// <param name="script">The doctor's talk, which is also the prefix of its line terms.</param>
public abstract class CheckUp(string script) : BuildingContents
{
    protected override void OnShow()
    {
        base.OnShow();
        var talk = ConversationInfo.Instance.Hospital.Get(script);
        // The room stays in sight under the talk; the window takes the check-up off the stack when it closes.
        UIMgr.Instance._conversation.SetBlindActive(false);
        UIMgr.Instance.ShowConversation(talk, talk.Keys, this, bEventObjectActive: false);
    }

    protected override void OnHide()
    {
        base.OnHide();
        UIMgr.Instance._conversation.SetBlindActive(true);
    }
}
