/*
 * Puts test shortcuts behind one button that opens or closes a window with a button for each
 * operation. The operations are static and change the game through its live data manager, so a
 * shortcut takes effect on the running save at once. Those that buy something go through ForFree,
 * which restores the cash afterwards, and those that train a store's rating go through
 * GainExperience, which works only while a street exists.
 */
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.Core.Developer;

/// <summary>The developer panel: a button that is there only with --dev, and the shortcuts behind it.</summary>
public sealed class DebugTest : Node
{
    /// <summary>
    /// Buttons appear in this order, and DebugWindow looks up each caption as "Dev" + the method's
    /// name. Renaming a method here therefore needs its text term renamed too.
    /// </summary>
    readonly DebugWindow _window = new(
        AddMana10thousand, AddMoney2x, AllBuild, AllStoreBuildAndEmployAlba, BeggarLvUp, AllArtifact100,
        BeggarMichelinGetEXP50, AllMichelinGetEXP50, AddFishingPower, GetAllFishes, UpgradeGem9Lv, UpgradeGem14Lv,
        MissionAllAccept, MissionAllClear, AllTrophyGet, OpenAllCard, ResetTownTime, GetUpEarly, ManachipSoundTest,
        LoadSceneLoad, AllClearData);

    public DebugTest() => this.Holding(Buttons.Info("DevButton", WindowOnOff).Sized(76, 46).AtPixel(478, 94), _window.Hidden());

    static DataMgr Data => DataMgr.Instance;

    static bool IsInDistrict => UIMgr.Instance._emptyLot is not null;

    /// <summary>
    /// Missions are keyed like the properties, whose numbers start at 1 and run up to and including
    /// PropertyCount.
    /// </summary>
    static IEnumerable<string> MissionKeys => Enumerable.Range(1, RealEstateData.PropertyCount).Select(RealEstateData.KeyOf);

    /// <summary>
    /// DebugWindow takes this method and AddChip by reference and builds both captions and button
    /// names from their names.
    /// </summary>
    internal static void AddCash(float cash) => Data.AddCash(cash);

    internal static void AddChip(float chip) => Data.AddChip(chip);

    void WindowOnOff()
    {
        if (_window.Active) _window.Close();
        else PopupMgr.Instance.AddPopup(_window);
    }

    static void AddMana10thousand() => Data.AddMana(10_000);

    /// <summary>
    /// Adds the balance to itself: 50 becomes 100, while an empty purse stays empty.
    /// </summary>
    static void AddMoney2x() => Data.AddCash(Data.Cash);

    static void AllBuild()
    {
        foreach (var development in Data.EmptyLotData.DevelopmentDatas.Where(development => !development.bBuilt))
            ForFree(development.Build);
    }

    static void AllStoreBuildAndEmployAlba()
    {
        foreach (var store in Data.EmptyLotData.StoreDatas)
        {
            // Only level 0 is raised, for the store and for its worker, so a second press changes
            // nothing. The pattern also passes over a store without worker data.
            if (store.Level == 0) ForFree(store.Build);
            if (Data.EmptyLotData.AlbaData(store.Type) is { Level: 0 } alba) ForFree(alba.Upgrade);
        }
    }

    static void BeggarLvUp() => ForFree(Data._beggarPowerData.Upgrade);

    static void AllArtifact100()
    {
        foreach (var artifact in Data._artifactData.Items) artifact.AddCnt(100);
    }

    static void BeggarMichelinGetEXP50()
    {
        var coffee = Data.EmptyLotData.GetMichelinData((int)eEL1_STORETYPE.Coffee);
        // The step count is read once, before the loop starts, so a requirement that changes along
        // the way does not alter the number of calls.
        GainExperience(coffee, steps: coffee.RequiredEXP);
    }

    static void AllMichelinGetEXP50()
    {
        for (int store = 0; store < EmptyLotData.StoreCount; store++)
            GainExperience(Data.EmptyLotData.GetMichelinData(store), steps: 500);
    }

    static void AddFishingPower() => Data._statData.Upgrade(eSTAT.FishingPower, 1);

    static void GetAllFishes() => Data._townData._riverData.AddFishes([.. Enumerable.Repeat(1, RiverData.FISHTYPECOUNT)]);

    static void UpgradeGem9Lv() => AddGem(9);

    static void UpgradeGem14Lv() => AddGem(14);

    static void MissionAllAccept()
    {
        foreach (string key in MissionKeys) Data._missionData.MissionStepUp(key, 1);
    }

    static void MissionAllClear()
    {
        foreach (string key in MissionKeys)
            Data._missionData.MissionStepUp(key, Data._missionData.GetMission(key).Rule.ClearStep);
    }

    static void AllTrophyGet()
    {
        foreach (var trophy in Data._trophyData._trophys.Values) trophy.TrophyClear();
        Data.AllSave();
    }

    static void OpenAllCard() => Data._cardData.OpenAll();

    static void ResetTownTime() => Data._townTimeData.WakeUp();

    static void GetUpEarly() => Data._townTimeData.WakeUpEarly();

    static void ManachipSoundTest()
    {
        var sound = SoundMgr.Instance;
        sound.testManachip = sound.testManachip == 1 ? 0 : 1;
    }

    /// <summary>
    /// Restart only queues the loading scene. At the end of the frame the data is saved before the
    /// old scene is torn down.
    /// </summary>
    static void LoadSceneLoad() => GameApp.Current.Restart();

    static void AllClearData()
    {
        Data.EraseSave();
        GameApp.Current.Restart();
    }

    // The purse is set back instead of topped up first: a huge price would round a small purse away.
    static void ForFree(Action purchase)
    {
        double cash = Data.Cash;
        purchase();
        // Taking the balance from itself leaves zero whatever the purchase cost, so adding the
        // remembered sum brings back that sum, unrounded.
        Data.SubtractCash(Data.Cash);
        Data.AddCash(cash);
        UIMgr.Instance._mainMenu.EnableEvent();
    }

    static void GainExperience(StoreMichelinData rating, int steps)
    {
        if (!IsInDistrict) return;
        for (int step = 0; step < steps; step++) rating.Get10EXP();
    }

    static void AddGem(int level)
    {
        var cavern = Data._townData._cavernData;
        // Uses the first slot that is unlocked and empty, and does nothing when there is none.
        if (cavern._gemSlotDatas.FirstOrDefault(slot => !slot.bLock && slot.bEmpty) is not { } free) return;
        (free._info._currentGemNum, free._info._bEmpty) = (level, false);
        Data.AllSave();
    }
}
