namespace TinCan.Game.Minigames.RingDefence;

/// <summary>The auto make: the ring gauge fills in half a second instead of two.</summary>
public sealed class AutoMake(MakeRingGage ringGage) : AutoSkill(RingDefenceArt.AutoMake, "AutoMake", "OnClickAutoMake", "OnClickActiveAutoMake")
{
    public const int Type = 2;

    public MakeRingGage _ringGage => ringGage;

    public override void OnClickAutoButton() => Popups.Instance.OpenAutoSkillPopup(Type);

    public override void UseActiveAuto()
    {
        base.UseActiveAuto();
        _ringGage.ActiveOnAutoGage();
    }

    public override void OnClickActiveAuto()
    {
        base.OnClickActiveAuto();
        _ringGage.ActiveOnAutoGage();
    }
}
