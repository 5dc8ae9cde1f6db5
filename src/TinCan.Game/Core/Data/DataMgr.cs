/*
 * Owns the saved records and drives them through launch. Init prepares each record and must run
 * before Load, which fills the wealth and then the records from the stores. The first frame
 * switches on the idle income that the loaded state allows and requests a full save. The two order
 * lists decide how records are loaded and how they are written, so a new record needs a place in
 * both.
 */
using System.Globalization;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Economy.JejuDistrict;
using TinCan.Game.Economy.LasVegasDistrict;
using TinCan.Game.Progress.Data.Achievements;
using TinCan.Game.Progress.Data.Christmas;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Data.Trophies;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.DayCycle;
using TinCan.Game.TownLife.Data.Missions;

namespace TinCan.Game.Core.Data;

/// <summary>The whole state of the game: the wealth, one of each saved record, the idle income and the saves.</summary>
public sealed partial class DataMgr : Singleton<DataMgr>
{
    public readonly EmptyLot1Data _emptyLot1Data = new();
    public readonly EmptyLot2Data _emptyLot2Data = new();
    public readonly EmptyLot3Data _emptyLot3Data = new();
    public readonly BeggarPowerData _beggarPowerData = new();
    public readonly MissionData _missionData = new();
    public readonly TownData _townData = new();
    public readonly TownTimeData _townTimeData = new();
    public readonly StatData _statData = new();
    public readonly AchievementData _achievementData = new();
    public readonly ConversationCardData _cardData = new();
    public readonly TrophyMissionData _trophyData = new();
    public readonly TreeData _treeData = new();
    public readonly ChainStoreData _chainStoreData = new();
    public readonly ArtifactData _artifactData = new();
    /// <summary>
    /// The options stand in neither order list; the cloud methods append them after the other
    /// records.
    /// </summary>
    public readonly OptionData _optionData = new();

    public EmptyLot1Data EmptyLotData => _emptyLot1Data;

    public EmptyLot2Data JejuData => _emptyLot2Data;

    public EmptyLot3Data LasVegasData => _emptyLot3Data;

    /// <summary>While it is initialised or loaded, a record may rely on those before it.</summary>
    BaseData[] LoadOrder =>
    [
        _emptyLot1Data, _emptyLot2Data, _emptyLot3Data, _beggarPowerData, _missionData, _townData, _townTimeData, _statData,
        _achievementData, _cardData, _trophyData, _treeData, _chainStoreData, _artifactData,
    ];

    /// <summary>The order of the full save and of the cloud text.</summary>
    BaseData[] SaveOrder =>
    [
        _emptyLot1Data, _emptyLot2Data, _emptyLot3Data, _beggarPowerData, _townData, _townTimeData, _statData, _missionData,
        _achievementData, _cardData, _trophyData, _treeData, _chainStoreData, _artifactData,
    ];

    /// <summary>
    /// Any type other than Las Vegas or Jeju falls to the first lot.
    /// </summary>
    public EmptyLotData ELData(eELTYPE el) => el switch
    {
        eELTYPE.LasVegas => _emptyLot3Data,
        eELTYPE.Jeju => _emptyLot2Data,
        _ => _emptyLot1Data,
    };

    public void Init()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        // The game before this one sealed the stores as it left.
        Stores.File.IsFrozen = false;
        // All records are initialised before any is loaded, because Init creates the child records
        // that Load may fill.
        foreach (var record in LoadOrder)
            record.Init();
    }

    public void Load()
    {
        LoadWealth();
        foreach (var record in LoadOrder)
            record.Load();
        _offlineReward.Load();
        // Set last, since AllSave skips the records and the wealth until then. If a load throws,
        // the defaults in memory are not written over the save.
        isLoaded = true;
    }

    protected override void OnFirstFrame()
    {
        // These switches read loaded records. A deposit of exactly 100,000, for example, leaves
        // the interest ticker off, and district 1 leaves the chain store's off.
        SetPropertyEffect();
        SetDistrictEarning();
        // Writes back the values as loaded, repairs included, and requests the commit that ends
        // this frame. If it succeeds, the first backup follows.
        AllSave();
    }
}
