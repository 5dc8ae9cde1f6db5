namespace TinCan.Game.ChainStore.Data;

// The way through Seoul, and what the conquered districts earn.
public sealed partial class ChainStoreData
{
    public const int MAXSEOULSTAGE = 250;
    public const int DistrictCount = MAXSEOULSTAGE / StagePair.StagesPerDistrict;
    public const int CampaignRewardMana = 100;

    /// <summary>The stage being played; set when a battle is prepared, and never saved.</summary>
    public StagePair _currentPlayingStage = new(1, 1);

    readonly bool[] _seoulBossFirstClearReward = new bool[DistrictCount];

    /// <summary>The number of stages cleared.</summary>
    int _seoulStage;

    /// <summary>The last stage has been cleared for the first time, and its mana paid.</summary>
    public event Action? CampaignCompleted;

    /// <summary>The next stage to clear; one district past the last when the campaign is over.</summary>
    public StagePair SeoulStage => StagePair.FromIndex(_seoulStage);

    /// <summary>In percent.</summary>
    public int Progress => _seoulStage * 100 / MAXSEOULSTAGE;

    public bool IsSeoulClearReward { get; private set; }

    /// <summary>The percentage that the conquered districts add to the gold per tap.</summary>
    public double GetBossClearBuff => (SeoulStage.District - 1) * 50;

    /// <summary>Cash that the conquered districts have earned and the player has yet to collect.</summary>
    public double _districtsEarning { get; private set; }

    /// <summary>The stage at which the stage picker opens.</summary>
    public static StagePair PickerStage
    {
        get => new(
            Math.Clamp(Stores.Settings.GetInt("CSLS1", 1), 1, DistrictCount),
            Math.Clamp(Stores.Settings.GetInt("CSLS2", 1), 1, StagePair.StagesPerDistrict));
        set
        {
            Stores.Settings.SetInt("CSLS1", value.District);
            Stores.Settings.SetInt("CSLS2", value.Stage);
        }
    }

    public int GetCitizenHP(eCITIZEN type) => CSCitizenInfo.GetCitizenHP(_currentPlayingStage, type);

    public int GetCitizenAtk(eCITIZEN type) => CSCitizenInfo.GetCitizenAtk(_currentPlayingStage, type);

    /// <summary>Records a won battle: pays its experience and, for a stage not cleared before, advances the campaign.</summary>
    public void StageClear(StagePair stage)
    {
        AddExp(stage);
        if (stage.Index >= _seoulStage) Advance(stage);
        if (stage.Index + 1 < MAXSEOULSTAGE) PickerStage = StagePair.FromIndex(stage.Index + 1);
        Save();
    }

    /// <summary>Says whether this win is the first over a district's boss, for which the caller pays a reward.</summary>
    public bool SetSeoulFirstClearReward(StagePair stage)
    {
        if (!stage.IsBossStage || _seoulBossFirstClearReward[stage.District - 1]) return false;
        _seoulBossFirstClearReward[stage.District - 1] = true;
        SaveAndFlush();
        return true;
    }

    /// <summary>The n-th conquered district earns n times 10,000 a second.</summary>
    public double GetTotalEarningPerSec() => 5000 * SeoulStage.District * (SeoulStage.District - 1);

    /// <summary>Accrues one second of earnings.</summary>
    public void AddDistrictEarning() => _districtsEarning += GetTotalEarningPerSec();

    /// <summary>Pays the earnings out as cash. The emptied pool and the cash reach the disk together.</summary>
    public void GetDistrictEarning()
    {
        DataMgr.Instance.AddCash(_districtsEarning);
        _districtsEarning = 0;
        SaveAndFlush();
    }

    public void SaveEarning() => SaveDouble(EarningKey, _districtsEarning);

    void Advance(StagePair cleared)
    {
        if (cleared.IsBossStage) AnalyticsSender.SendEvent("ChainStoreBoss_" + cleared.District);

        _seoulStage = Math.Min(_seoulStage + 1, MAXSEOULSTAGE);
        DataMgr.Instance.SetDistrictEarning();
        if (_seoulStage < MAXSEOULSTAGE || IsSeoulClearReward) return;

        IsSeoulClearReward = true;
        DataMgr.Instance.AddMana(CampaignRewardMana);
        CampaignCompleted?.Invoke();
    }
}
