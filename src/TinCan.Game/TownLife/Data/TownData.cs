/*
 * Gathers the town's building records so they can be initialised, loaded and saved together. One
 * list of records drives initialising, loading and the combined saved values, while the bathhouse
 * record `_jjimjilbangData` is handled by hand beside it. Init must run as well as Load, because
 * property market values are read only in Init.
 */
using TinCan.Game.Minigames.Data;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.TownLife.Data;

/// <summary>Owns the records of the town's buildings.</summary>
public sealed class TownData : BaseData
{
    public readonly CavernData _cavernData = new();
    public readonly RealEstateData _realEstateData = new();
    public readonly RiverData _riverData = new();
    public readonly ParkData _parkData = new();
    public readonly TownWallData _townWallData = new();
    public readonly SubwayStationData _subwayStationData = new();
    public readonly TaekwondoData _taekwondoData = new();
    public readonly SchoolData _schoolData = new();
    public readonly BoxingGymData _boxingGymData = new();
    public readonly FitnessData _fitnessData = new();
    public readonly BankData _bankData = new();
    public readonly AmusementParkData _amusementParkData = new();
    public readonly JewelShopData _jewelShopData = new();

    /// <summary>Kept on this machine only: the cloud text has no place for it.</summary>
    public readonly JjimjilbangData _jjimjilbangData = new();

    public override IEnumerable<SavedValue> Values => CloudRecords.SelectMany(record => record.Values);

    /// <summary>
    /// A record left out of this list is skipped by Values, Init and Load alike; the order here is
    /// also the order of Values.
    /// </summary>
    BaseData[] CloudRecords =>
    [
        _cavernData, _realEstateData, _riverData, _parkData, _townWallData, _subwayStationData, _taekwondoData,
        _schoolData, _boxingGymData, _fitnessData, _bankData, _amusementParkData, _jewelShopData,
    ];

    public override void Init()
    {
        foreach (var record in CloudRecords)
        {
            // The overload taking a building reads the market values; Load restores only the
            // properties' flags, so without this call every property would count as not owned.
            if (record == _realEstateData)
                _realEstateData.Init(eTOWNBUILDING.RealEstate);
            else
                record.Init();
        }
    }

    public override void Load()
    {
        foreach (var record in CloudRecords)
            record.Load();
        _jjimjilbangData.Load();
    }

    public override void Save()
    {
        base.Save();
        // Values leaves this record out, so it needs its own save.
        _jjimjilbangData.Save();
    }
}
