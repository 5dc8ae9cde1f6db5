namespace TinCan.Game.Districts.Skills;

/// <summary>A free skill that its button turns off and on. It starts on, when the button is first shown, and is never saved.</summary>
public abstract class SkillSwitch : SkillOfEL
{
    readonly Label txt_onOff = new(TextStyle.Gauge with { Size = 16 }) { Wraps = false };

    protected SkillSwitch(string name, string icon, Node? effect = null) : base(name, 64, effect ?? new()) =>
        Content.Holding(new Image(icon, 38), txt_onOff);

    /// <summary>Passes the new state on to the district.</summary>
    protected abstract void Apply(bool on);

    protected override void OnFirstFrame() => OnSkill();

    protected sealed override void OnSkill()
    {
        isPlayingSkill = !isPlayingSkill;
        (txt_onOff.Text, Face) = isPlayingSkill ? ("ON", Util.color_adsBtnOn) : ("OFF", Util.color_adsBtnOff);
        Apply(isPlayingSkill);
    }
}
