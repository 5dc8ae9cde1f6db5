using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Skills;

/// <summary>Makes each tap fill the customer gauge three times as much, while leaflets blow along the pavement.</summary>
public sealed class SkillLeaflet(EmptyLot lot)
    : SkillSwitch("Leaflet", SkillPictures.Leaflet, new ParticleEffect(Leaflets).AtPixel(560, 500))
{
    static readonly Emission Leaflets = new(6, SkillPictures.StreetLeaflet)
    {
        Loops = true,
        Over = 4,
        Life = (3, 4),
        Area = new(1200, 30),
        Speed = (50, 80),
        Direction = (15, 40),
        Gravity = 26,
        Spin = 160,
    };

    protected override void Apply(bool on)
    {
        lot._click.OnLeafletSkill(on);
        if (on) ((ParticleEffect)_effect).Play();
    }
}
