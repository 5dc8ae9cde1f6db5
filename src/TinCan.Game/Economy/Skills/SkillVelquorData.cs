namespace TinCan.Game.Economy.Skills;

/// <summary>The rich visitor's skill. Its ability is the percent bonus on the money that he leaves.</summary>
public sealed class SkillVelquorData() : SkillData("Velquor")
{
    public override int ABILITYMAXLEVEL => 59;

    public override int COOLTIMEMAXLEVEL => 59;

    public override int GetLvUpAbility(int lv) => 950 + 50 * (AbilityLevel + lv);
}
