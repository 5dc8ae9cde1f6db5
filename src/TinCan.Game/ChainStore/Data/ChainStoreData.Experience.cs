namespace TinCan.Game.ChainStore.Data;

// Experience, and the level-ups that it buys.
public sealed partial class ChainStoreData
{
    const int ReinforceFailuresBeforeSuccess = 3;
    const int ReinforceFailsUpToPerMille = 670;

    public int UsableExp { get; private set; }

    /// <summary>Level-up draws failed in a row.</summary>
    public int ReinforceWithAdsCnt { get; private set; }

    float ExpBonusPercent => CurrentTruck().GetOptionValue(eTRUCKOPTION.GetExpUp);

    /// <summary>A stage's experience before the truck's bonus.</summary>
    public int GetRewardExp(StagePair stage) => 1000 * stage.District + 100 * stage.Stage - 100;

    /// <summary>What the truck in use adds to a stage's experience.</summary>
    public int GetBuffRewardExp(StagePair stage) => (int)MathF.Round(ExpBonusPercent * GetRewardExp(stage) * 0.01f);

    public int TotalRewardExp(StagePair stage) => (int)MathF.Round((ExpBonusPercent * 0.01f + 1) * GetRewardExp(stage));

    public void AddExp(StagePair stage) => AddExp(TotalRewardExp(stage));

    public void AddExp(int exp)
    {
        UsableExp += exp;
        SaveAndFlush();
    }

    public void SubtractExp(int exp) => UsableExp -= exp;

    public void AlbaLevelUpWithExp(eEL1_ALBA alba) => LevelUpWithExp(_albaData[alba]);

    public void UnitLevelUpWithExp(int unitKey) => LevelUpWithExp(_unitData[unitKey]);

    public void TruckLevelUpWithExp(int truckNum) => LevelUpWithExp(_truckData[truckNum]);

    public void AlbaLevelUpWithAds(eEL1_ALBA alba) => _albaData[alba].LevelUp();

    /// <summary>Draws a level-up paid with an ad: about one in three succeeds, and always the one after three failures.</summary>
    public bool IsReinforceSuccess()
    {
        var success = Rng.Range(0, 1000) > ReinforceFailsUpToPerMille || ReinforceWithAdsCnt >= ReinforceFailuresBeforeSuccess;
        ReinforceWithAdsCnt = success ? 0 : ReinforceWithAdsCnt + 1;
        return success;
    }

    void LevelUpWithExp(ChainStoreLevelData member)
    {
        if (UsableExp < member.ExpCost) return;
        SubtractExp(member.ExpCost);
        member.LevelUp();
    }
}
