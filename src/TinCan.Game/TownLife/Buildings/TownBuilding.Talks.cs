using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Districts.Upgrades;

namespace TinCan.Game.TownLife.Buildings;

// The conversations that may open a visit: the hire of a first-district part-timer, or a chat with one of them.
public abstract partial class TownBuilding
{
    /// <summary>
    /// The part-timer who is found here, if any. The district's panel sends the player to the same building, so the two agree.
    /// </summary>
    public eEL1_ALBA? HiresHere => ConversationCardData.PartTimers.Cast<eEL1_ALBA?>()
        .FirstOrDefault(alba => ((EL1AlbaData)District.AlbaData((int)alba!)).HiringPlace == _buildingType);

    static EmptyLot1Data District => DataMgr.Instance.EmptyLotData;

    /// <summary>
    /// Plays the chat of a part-timer drawn at random among the building's. False when the drawn chat cannot be played, and
    /// then the visit opens as it would without one.
    /// </summary>
    bool ShowRandomConversation()
    {
        var table = ConversationInfo.Instance.RandomConversationOf(_buildingType)
            ?? throw new InvalidOperationException($"{_buildingType} has no chats.");
        var key = Rng.Pick(table.Keys);
        if (table.Get(key) is not { } script) return false;
        UIMgr.Instance.ShowConversation(script, script.Keys);
        // The card opens with the chat, so that skipping it still counts.
        DataMgr.Instance._cardData.ReceiveOpend(_buildingType, key);
        return true;
    }

    /// <summary>
    /// Hires the part-timer found here on the first visit after his store was built. The hire is saved before the talk ends,
    /// so that leaving the game during it keeps him.
    /// </summary>
    bool Hire()
    {
        if (HiresHere is not { } alba) return false;
        var store = District.GetStoreData((int)alba);
        if (store.bAlba || store.Level < 1) return false;

        var script = ConversationInfo.Instance.Employ.Get($"{alba}");
        UIMgr.Instance.ShowConversation(script, script.Keys);
        UIMgr.Instance._conversation.disableEvent += EmployConversationFinishedEvent;
        District.AlbaData((int)alba).Upgrade();
        DataMgr.Instance._cardData.ReceiveHireOpend(alba);
        HideContents();
        return true;
    }

    void EmployConversationFinishedEvent()
    {
        UIMgr.Instance._conversation.disableEvent -= EmployConversationFinishedEvent;
        RandomConversationFinishedEvent();
        var alba = HiresHere!.Value;
        var newcomer = new ArbeitAnimation(180);
        newcomer.SetAlba(eELTYPE.EmptyLot, (int)alba);
        var welcome = new Row { newcomer, new StorePicture(180, eELTYPE.EmptyLot, (int)alba) };
        Popups.Instance.ShowDefaultPopup(Loc.Get($"Employ{alba}"), welcome, "HiredTitle");
    }
}
