/*
 * Runs the steps after a store is built. Begin refreshes the street, plays the particles and
 * starts a talk; when the talk closes, OnTalkClosed passes control to Finish. Las Vegas has no
 * talk and goes to Finish directly. Finish then guides the player in the first district, or hires
 * the part-timer in the others.
 */
using TinCan.Game.Core.Particles;
using TinCan.Game.Dialogue;
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>What follows the building of a store: its talk and, outside the first district, its part-timer's hiring.</summary>
public sealed class StoreOpening(EmptyLot scene, ELStoreData store)
{
    static readonly Vector2 StallMiddle = new(0, 70);

    readonly EmptyLotData district = scene.Data;

    ELAlbaData Alba => district.AlbaData(store.Type);

    /// <summary>Staffs, free, each store that was left without the part-timer it comes with, as by quitting mid-talk.</summary>
    public static void HireMissingAlbas(EmptyLotData district)
    {
        // In the first district part-timers are not tied to the building of a store, so none is
        // added there.
        if (district.Type == eELTYPE.EmptyLot) return;
        foreach (var alba in district.AlbaDatas)
            if (alba.Level == 0 && district.GetStoreOpened(alba.AlbaType)) alba.Upgrade();
    }

    public void Begin()
    {
        scene._bottomBtn.CloseQuick();
        scene.GetStoresEL().CheckStoreInfo();
        scene.CheckClickOn();
        scene._bottomBtn.CheckButtonLock();
        // StallMiddle is an offset within the store's node, so ToWorld turns it into the position
        // that the particles need.
        ParticleMgr.Instance.PlayParticle(scene.GetStore(store.Type).ToWorld(StallMiddle), ePARTICLE.StoreBuild);

        if (district.Type == eELTYPE.LasVegas)
        {
            Finish();
            return;
        }
        var scripts = ConversationInfo.Instance;
        bool firstDistrict = district.Type == eELTYPE.EmptyLot;
        // Only the first district has this card step, and the cast to eEL1_STORETYPE is valid only
        // for its stores.
        if (firstDistrict) DataMgr.Instance._cardData.ReceiveOpend((eEL1_STORETYPE)store.Type);
        if (firstDistrict) UIMgr.Instance.ShowConversation(scripts.EmptyLot.Get(store.Key + "Build"), store.Key + "Build");
        else UIMgr.Instance.ShowConversation(scripts.Employ.Get(Alba.Key), "Employ-" + Alba.Key);
        UIMgr.Instance._conversation.disableEvent += OnTalkClosed;
    }

    void OnTalkClosed()
    {
        // The conversation object is shared by all talks, so without this the handler would run
        // again when a later, unrelated talk closes.
        UIMgr.Instance._conversation.disableEvent -= OnTalkClosed;
        Finish();
    }

    void Finish()
    {
        // The click is made only while the bar is folded, so a bar that is already open is left
        // alone.
        if (scene._bottomBtn.IsFolded) scene._bottomBtn.OnClickQuick();
        if (district.Type == eELTYPE.EmptyLot) GuideNewcomer();
        else Hire();
        scene.ActiveRidingBeggar();
    }

    void GuideNewcomer()
    {
        // Only these two stores bring guidance; after the others the method does nothing.
        if (store.Type == (int)eEL1_STORETYPE.Coffee)
            EmptyLotPopup.Instance.OpenClearTutorialPopup(Loc.Get("TutorialInfo5"), Loc.Get("TutorialInfo6"));
        else if (store.Type == (int)eEL1_STORETYPE.Doughnut)
            scene._bottomBtn.ShowTip();
    }

    void Hire()
    {
        var newcomer = new ArbeitAnimation(180);
        newcomer.SetAlba(district.Type, store.Type);
        var welcome = new Row { newcomer, new StorePicture(180, district.Type, store.Type) };
        Popups.Instance.ShowDefaultPopup(Loc.Get("EmployAlbaToStore").Replace("@", Alba.AlbaName), welcome, "HiredTitle");
        // Goes through the whole district, so it also staffs stores left over from an earlier,
        // broken-off talk.
        HireMissingAlbas(district);
        // Begin made this call before the hiring, so it is repeated to take in the new part-timer.
        scene.GetStoresEL().CheckStoreInfo();
    }
}
