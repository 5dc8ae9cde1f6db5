namespace TinCan.Game.Economy.Skills;

/// <summary>A skill with a cool-down, whose ability and cool time are levelled with mana.</summary>
public abstract class SkillData(string key) : BaseData
{
    const int SecondsSavedPerLevel = 5;

    readonly string abilityKey = key + "AbilLv";
    readonly string coolTimeKey = key + "CTLv";
    readonly string exitTimeKey = key + "ExitTime";

    /// <summary>A cool-time level was bought: restart the skill button's countdown from <see cref="CoolTimeExitTime"/>.</summary>
    public event Action? CoolTimeShortened;

    public abstract int ABILITYMAXLEVEL { get; }

    public abstract int COOLTIMEMAXLEVEL { get; }

    public int AbilityLevel { get; private set; }

    public int CoolTimeLevel { get; private set; }

    public bool bAbilityLvMax => AbilityLevel >= ABILITYMAXLEVEL;

    public bool bCoolTimeLvMax => CoolTimeLevel >= COOLTIMEMAXLEVEL;

    public int Ability => GetLvUpAbility(0);

    /// <summary>In seconds.</summary>
    public float CoolTime => GetLvUpCoolTime(0);

    /// <summary>When the cool-down ends; a time in the past means that the skill is ready.</summary>
    public DateTime CoolTimeExitTime { get; private set; }

    public int AbilityUpgradeCost => AbilityLevel;

    public int CoolTimeUpgradeCost => CoolTimeLevel;

    public override IEnumerable<SavedValue> Values =>
    [
        new(abilityKey, AbilityLevel),
        new(coolTimeKey, CoolTimeLevel),
        new(exitTimeKey, StoredDate.Format(CoolTimeExitTime, StoredDate.GeneralFormat)),
    ];

    public override void Load()
    {
        AbilityLevel = LoadInt(abilityKey, 1, min: 1, max: ABILITYMAXLEVEL);
        CoolTimeLevel = LoadInt(coolTimeKey, 1, min: 1, max: COOLTIMEMAXLEVEL);
        CoolTimeExitTime = Stores.Game.GetDate(exitTimeKey) ?? Clock.Now;
    }

    public abstract int GetLvUpAbility(int lv);

    public float GetLvUpCoolTime(int lv) => 355 - SecondsSavedPerLevel * (CoolTimeLevel + lv);

    public void AbilityLvUp()
    {
        if (bAbilityLvMax) return;
        DataMgr.Instance.SubtractMana(AbilityUpgradeCost);
        AbilityLevel++;
        SaveNow();
    }

    /// <summary>Buys a cool-time level, which also shortens the cool-down under way.</summary>
    public void CoolTimeLvUp()
    {
        if (bCoolTimeLvMax) return;
        DataMgr.Instance.SubtractMana(CoolTimeUpgradeCost);
        CoolTimeLevel++;
        CoolTimeExitTime = new DateTime(Math.Max(0, CoolTimeExitTime.Ticks - SecondsSavedPerLevel * TimeSpan.TicksPerSecond));
        SaveNow();
        CoolTimeShortened?.Invoke();
    }

    /// <summary>Starts a cool-down.</summary>
    public void OnSkill()
    {
        CoolTimeExitTime = Clock.Now.AddSeconds(CoolTime);
        SaveNow();
    }

    void SaveNow()
    {
        Save();
        DataMgr.Instance.SaveBase();
    }
}
