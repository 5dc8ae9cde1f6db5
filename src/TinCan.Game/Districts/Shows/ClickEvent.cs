using TinCan.Game.Core.Particles;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Shows;

/// <summary>The show of Las Vegas: fireworks over the strip. The node itself is the gauge that counts towards them.</summary>
public sealed class ClickEvent : TapShow
{
    const float Seconds = 15;

    readonly Gauge gage = new(130, 26, Palette.Mana, max: 100);
    readonly Node meter;
    readonly FireworkSky _rawImage = new();

    public ClickEvent(EmptyLot street) : base(street, Seconds)
    {
        var launcher = new Image("districts/vegas/events/firework-launcher", 32);
        // A tab on the panel's edge, like the customer gauge, so that the riding beggar passes above it.
        meter = Add(Plates.Paper(new Row(4) { launcher, gage }, 18, 5).AtPixel(1110, 626));
        street._developments.Add(_rawImage);
        street._bottomBtn.EdgeDropped += drop => Y = -drop;
    }

    protected override void OnHide() => StopEffects();

    protected override void ShowProgress(int percent, string text) =>
        (meter.Active, gage.Value, gage.Text) = (true, percent, text);

    protected override void BeginShow()
    {
        (meter.Active, _rawImage.IsFiring) = (false, true);
        ParticleMgr.Instance.PlayParticle(ePARTICLE.Firework);
        SoundMgr.Instance.PlayEffectSoundLoop(eEFFECTSOUND.Firework);
    }

    protected override void EndShow()
    {
        _rawImage.IsFiring = false;
        StopEffects();
        EnableTouch();
    }

    static void StopEffects()
    {
        ParticleMgr.Instance.StopParticle(ePARTICLE.Firework);
        SoundMgr.Instance.StopEffectSound();
    }
}
