using TinCan.Game.Minigames.Quiz;

namespace TinCan.Game.Progress.Data.Trophies;

/// <summary>One trophy: the progress towards it, and its buff once obtained.</summary>
public sealed class TrophyInfo(eTROPHY type) : BaseData
{
    readonly TrophyRule rule = TrophyRule.All[type];

    public eTROPHY _type => type;

    /// <summary>The progress as last read by <see cref="LoadValue"/>.</summary>
    public double Value { get; private set; }

    public double MaxValue => rule.Target;

    /// <summary>Obtained, for good, whatever becomes of the progress.</summary>
    public bool isGotReward { get; private set; }

    public bool IsClaimable => !isGotReward && Value >= MaxValue;

    /// <summary>The school's quiz is set only in Korean, so elsewhere its trophy is neither listed nor called for.</summary>
    public bool IsOffered => type != eTROPHY.QuizChampion || QuizInformation.IsOffered;

    public TrophyBuff BuffKind => rule.Buff;

    /// <summary>The percentage that the trophy grants, obtained or not.</summary>
    public double BuffPercent => rule.BuffPercent;

    /// <summary>The percentage in force.</summary>
    public double AdditionalBuff => isGotReward ? BuffPercent : 0;

    public override IEnumerable<SavedValue> Values => [new(Key, isGotReward)];

    string Key => "Is" + type;

    public override void Load()
    {
        isGotReward = LoadBool(Key);
        LoadValue();
    }

    public void LoadValue() => Value = rule.Read(DataMgr.Instance);

    public string GetName() => Loc.Get(rule.NameTerm);

    /// <summary>Obtains the trophy and saves that; its buff applies at once.</summary>
    public void TrophyClear()
    {
        isGotReward = true;
        SaveAndFlush();
    }
}
