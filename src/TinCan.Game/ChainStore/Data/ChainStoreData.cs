namespace TinCan.Game.ChainStore.Data;

/// <summary>The chain-store mode's saved record: the campaign, the team and its supplies.</summary>
public sealed partial class ChainStoreData : BaseData
{
    public const int SkillKinds = 3;

    /// <summary>Far more uses of a skill than the shop's boxes bring in years, and as many as the lobby has room to show.</summary>
    const int MostSkillUses = 999;

    /// <summary>The key of the number of stages cleared.</summary>
    public const string StageKey = "SeoulStage";

    const string UsingTruckKey = "UsingTruck";
    const string EarningKey = "DEarning";

    public readonly IReadOnlyDictionary<eEL1_ALBA, ChainStoreAlbaData> _albaData;

    /// <summary>The unit kinds by number, from 1.</summary>
    public readonly IReadOnlyDictionary<int, ChainStoreUnitData> _unitData;

    /// <summary>The trucks by number, from 1.</summary>
    public readonly IReadOnlyDictionary<int, TruckData> _truckData;

    public readonly CSLifeData _lifeData = new();

    readonly int[] skillCounts = new int[SkillKinds];
    int _iceBoxCnt;

    public ChainStoreData()
    {
        _albaData = Enum.GetValues<eEL1_ALBA>().ToDictionary(alba => alba, alba => new ChainStoreAlbaData(alba, this));
        _unitData = Enumerable.Range(1, ChainStoreUnitData.Count).ToDictionary(n => n, n => new ChainStoreUnitData(n, this));
        _truckData = Enumerable.Range(1, TruckData.Count).ToDictionary(n => n, n => new TruckData(n));
    }

    /// <summary>The number of the truck in use. It stays on this machine: the cloud text does not carry it.</summary>
    public int _usingTruckType { get; private set; } = 1;

    public override IEnumerable<SavedValue> Values =>
    [
        new(StageKey, _seoulStage),
        new("UsableExp", UsableExp),
        new("RWAFC", ReinforceWithAdsCnt),
        new(EarningKey, _districtsEarning),
        .. Team.SelectMany(member => member.Values),
        .. skillCounts.Select((count, i) => new SavedValue(SkillKey(i), count)),
        new("IceBox", _iceBoxCnt),
        new("SeoulClearReward", IsSeoulClearReward),
        .. _seoulBossFirstClearReward.Select((paid, i) => new SavedValue(BossRewardKey(i), paid)),
        .. _lifeData.Values,
    ];

    IEnumerable<ChainStoreLevelData> Team => [.. _albaData.Values, .. _unitData.Values, .. _truckData.Values];

    public override void Load()
    {
        _seoulStage = LoadIndex(StageKey, 0, min: 0, max: MAXSEOULSTAGE);
        UsableExp = LoadInt("UsableExp", 0, min: 0, max: int.MaxValue);
        ReinforceWithAdsCnt = LoadInt("RWAFC", 0, min: 0, max: int.MaxValue);
        _usingTruckType = LoadIndex(UsingTruckKey, 1, min: 1, max: TruckData.Count);
        _districtsEarning = LoadAmount(EarningKey);
        foreach (var member in Team)
            member.Load();
        _lifeData.Load();
        for (var i = 0; i < SkillKinds; i++)
            skillCounts[i] = LoadInt(SkillKey(i), 0, min: 0, max: MostSkillUses);
        _iceBoxCnt = LoadInt("IceBox", 0, min: 0, max: int.MaxValue);
        IsSeoulClearReward = LoadBool("SeoulClearReward");
        for (var i = 0; i < DistrictCount; i++)
            _seoulBossFirstClearReward[i] = LoadBool(BossRewardKey(i));
    }

    public override void Save()
    {
        base.Save();
        SaveInt(UsingTruckKey, _usingTruckType);
    }

    public TruckData CurrentTruck() => _truckData[_usingTruckType];

    public void SetUsingTruckType(int type)
    {
        _usingTruckType = type;
        SaveInt(UsingTruckKey, type);
    }

    /// <summary>The uses held of truck skill 1 (repair), 2 (energy) or 3 (headlight).</summary>
    public int GetSkillCount(int num) => skillCounts[num is 2 or 3 ? num - 1 : 0];

    public void AddSkill(int type, int num)
    {
        if (type is >= 1 and <= SkillKinds) skillCounts[type - 1] += num;
        SaveSkill();
    }

    public void UsingSkill(int num)
    {
        AddSkill(num, -1);
        FlushGameStore();
    }

    public int GetIceBoxCnt() => _iceBoxCnt;

    public void AddIceBox(int num)
    {
        _iceBoxCnt += num;
        SaveAndFlush();
    }

    public void UsingIceBox()
    {
        if (_iceBoxCnt > 0) AddIceBox(-1);
    }

    static string SkillKey(int i) => "TruckS" + (i + 1);

    static string BossRewardKey(int i) => "SBFCR" + i;

    void SaveSkill()
    {
        for (var i = 0; i < SkillKinds; i++)
            SaveInt(SkillKey(i), skillCounts[i]);
    }
}
