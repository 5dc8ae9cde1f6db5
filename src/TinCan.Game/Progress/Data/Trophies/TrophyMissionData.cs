namespace TinCan.Game.Progress.Data.Trophies;

/// <summary>The trophies, and the percentages that the obtained ones add up to.</summary>
public sealed class TrophyMissionData : BaseData
{
    readonly TrophyInfo[] trophies = [.. Enum.GetValues<eTROPHY>().Select(type => new TrophyInfo(type))];

    public TrophyMissionData() => _trophys = trophies.ToDictionary(trophy => trophy._type);

    public IReadOnlyDictionary<eTROPHY, TrophyInfo> _trophys { get; }

    public override IEnumerable<SavedValue> Values => trophies.SelectMany(trophy => trophy.Values);

    public override void Load()
    {
        foreach (var trophy in trophies)
            trophy.Load();
    }

    /// <summary>Takes a new reading of every trophy's progress.</summary>
    public void LoadValue()
    {
        foreach (var trophy in trophies)
            trophy.LoadValue();
    }

    public bool GetIsGotReward(eTROPHY type) => _trophys[type].isGotReward;

    public int GetTropyCount() => trophies.Count(trophy => trophy.isGotReward);

    /// <summary>Whether a listed trophy can be claimed, by the last reading; a mark for one with no row could never clear.</summary>
    public bool GetAnythingCleared() => trophies.Any(trophy => trophy.IsOffered && trophy.IsClaimable);

    /// <summary>The percentage added to the gold per tap.</summary>
    public double GetBegChampionBuff() => TotalBuff(TrophyBuff.GoldPerTap);

    /// <summary>The percentage added to the sale prices of all three districts.</summary>
    public double GetSalesAdditionalBuff() => TotalBuff(TrophyBuff.Sales);

    /// <summary>The percentage added to the income of the properties.</summary>
    public double GetRealEstateAdditionalBuff() => TotalBuff(TrophyBuff.Property);

    // A plain loop: every tap and every sale comes through here.
    double TotalBuff(TrophyBuff kind)
    {
        var total = 0.0;
        foreach (var trophy in trophies)
        {
            if (trophy.BuffKind == kind) total += trophy.AdditionalBuff;
        }

        return total;
    }
}
