namespace TinCan.Game.Districts.Skills;

/// <summary>
/// A free skill that its button turns off and on. It starts on, when the button is first shown, and is never saved.
/// </summary>
public abstract class SkillSwitch : SkillOfEL
{
    readonly Label txt_onOff = new(TextStyle.SmallCaption with { Size = 14, MinSize = 14 }) { Wraps = false };
    readonly InkedBox lamp = new(Color.White, 7, outlineWidth: 2) { Size = new(12) };
    readonly Image picture;

    protected SkillSwitch(string name, string icon, Node? effect = null) : base(name, 64, effect ?? new())
    {
        picture = new(icon, 38);
        Content.Holding(picture, new Row(3) { lamp, txt_onOff });
    }

    /// <summary>Passes the new state on to the district.</summary>
    protected abstract void Apply(bool on);

    protected override void OnFirstFrame() => OnSkill();

    protected sealed override void OnSkill()
    {
        isPlayingSkill = !isPlayingSkill;
        (txt_onOff.Text, lamp.Fill) = isPlayingSkill ? ("ON", Util.color_adsBtnOn) : ("OFF", Util.color_adsBtnOff);
        (Face, picture.Alpha) = isPlayingSkill ? (Palette.Paper, 1) : (Palette.Locked, 0.5f);
        Apply(isPlayingSkill);
    }
}
