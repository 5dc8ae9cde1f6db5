/*
 * Adds ratings to what the base class does for a row of stores. CheckStoreInfo first lets the base
 * open the stores, then enables and shows the ratings only if all stores are built and staffed.
 */
using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Ratings;

namespace TinCan.Game.Districts.Stalls;

/// <summary>The first district's stores, whose ratings open once all are built and staffed.</summary>
public sealed class EL1StoresEmptyLot(PeopleSpawnerOfEmptyLot1 people)
    : ELStoresEmptyLot(index => new EL1StoreEmptyLot(index, people))
{
    const float SpecialistDelay = 0.2f;

    static EmptyLot1Data Data => DataMgr.Instance.EmptyLotData;

    /// <summary>
    /// The cast holds because the factory given to the base constructor makes only
    /// EL1StoreEmptyLot.
    /// </summary>
    public StoreMichelin GetMichelin(int index) => ((EL1StoreEmptyLot)All[index])._storeMichelin;

    public override void CheckStoreInfo()
    {
        base.CheckStoreInfo();
        CheckOpenMichelin();
    }

    public override void StoreGageOnOff(bool on)
    {
        base.StoreGageOnOff(on);
        // Without this check, switching the gauges on would also show ratings that have not been
        // opened yet.
        if (!Data.HasMichelinOpened) return;
        for (int i = 0; i < All.Count; i++) GetMichelin(i).ShowUI(on);
    }

    void CheckOpenMichelin()
    {
        bool complete = Data.GetAllStoreOpend() && Data.GetAllEmployAlba();
        for (int i = 0; i < All.Count; i++)
        {
            GetMichelin(i).Enabled = complete;
            GetMichelin(i).ShowUI(complete);
        }
        // The ratings are announced only when the set is complete and they are not open yet, so
        // later checks do not repeat the conversation.
        if (!complete || Data.IsMichelinOpen()) return;
        Invoke(ShowSpecialistConversation, SpecialistDelay);
        DataMgr.Instance._cardData.ReceiveMichelinOpend("0");
    }

    static void ShowSpecialistConversation() => MichelinEpisode.Play(level: 0);
}
