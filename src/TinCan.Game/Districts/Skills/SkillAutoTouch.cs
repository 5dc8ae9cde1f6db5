/*
 * Ties the street's automatic tapping to a skill button: SkillSwitch passes each new state to
 * Apply, and shows the bobbing hand made here only while the skill is on.
 */
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Skills;

/// <summary>Lets a mechanical hand tap the street.</summary>
public sealed class SkillAutoTouch(EmptyLot lot) : SkillSwitch("AutoTouch", SkillPictures.AutoTouch, Hand())
{
    static readonly Clip Tap = Clip.Loop(0.35f).Bob(Clip.Self, -4, 4);

    protected override void Apply(bool on) => lot._click._autoClick.Enabled = on;

    static Image Hand() => new Image(SkillPictures.AutoTouch, 44) { Rotation = 35 }.AtPixel(1250, 256).With(new Animator(Tap));
}
