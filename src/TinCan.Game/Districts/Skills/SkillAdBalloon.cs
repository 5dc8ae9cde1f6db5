using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Skills;

/// <summary>Makes the customers walk faster, while a balloon flies over the first stall.</summary>
public sealed class SkillAdBalloon(EmptyLot lot) : SkillSwitch("AdBalloon", SkillPictures.AdBalloon, Balloon())
{
    static readonly Clip Sway = Clip.Loop(5).Swing(Clip.Self, 2, 8).Swing("banner", -5, 3);

    protected override void Apply(bool on)
    {
        if (on) lot._peopleSpawner.OnSpeedUPSkill();
        else lot._peopleSpawner.OffSpeedUPSkill();
    }

    static Puppet Balloon() =>
        new Puppet(SkillPictures.StreetBalloon, 0.7f, Pivots.Bottom).AtPixel(104, 272).With(new Animator(Sway));
}
