/*
 * Turns a full tap count into a ten-second eruption of the street's mountain. TapShow counts the
 * taps and makes the payments; it calls ShowProgress as the count grows, BeginShow at the
 * threshold and EndShow after the last payment. The clips run from Dormant through Eruption into
 * the looping Rage, which lasts until EndShow plays End, and End leads back to Dormant. Taps count
 * again only once End's closing event reaches EnableTouch, so they are still ignored while the
 * eruption dies down.
 */
using TinCan.Game.Core.Particles;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Shows;

/// <summary>Jeju's show: the mountain erupts in coins.</summary>
public sealed class EL2EruptionClickEvent : TapShow
{
    const float Seconds = 10;

    static readonly Clip Dormant = new Clip("Dormant", 0).Fade(Clip.Self, (0, 0));
    /// <summary>
    /// The mountain shakes in 21 keys, 0.08 seconds apart, with alternating sign and shrinking
    /// reach: -5 at 0, +4.75 at 0.08, and 0 at 1.6, so it is back in place as Rage takes over.
    /// </summary>
    static readonly Clip Burst = new Clip("Eruption", 1.6f) { Next = "Rage" }
        .Fade("glow", (0, 0), (0.4f, 1))
        .Scale("smoke", (0, 0), (1.6f, 1.25f))
        .Squash("fountain", (0, 0.6f, 0), (0.25f, 1.2f, 2), (0.7f, 1.3f, 1.2f), (1.1f, 1.1f, 1.7f), (1.6f, 1.2f, 1.4f))
        .Squash("lava", (0.2f, 1, 0), (1.6f, 1, 1))
        .Move("mountain", [.. Enumerable.Range(0, 21).Select(i => (0.08f * i, (i % 2 * 2 - 1) * (20 - i) * 0.25f, 0f))]);
    static readonly Clip Rage = new Clip("Rage", 0.9f, Loops: true)
        .Scale("glow", (0, 1), (0.45f, 1.3f), (0.9f, 1))
        .Scale("smoke", (0, 1.25f), (0.45f, 1.35f), (0.9f, 1.25f))
        .Squash("fountain", (0, 1.2f, 1.4f), (0.2f, 1.1f, 1.75f), (0.45f, 1.3f, 1.25f), (0.65f, 1.15f, 1.6f), (0.9f, 1.2f, 1.4f))
        .Squash("lava", (0, 1, 1), (0.45f, 1, 1.06f), (0.9f, 1, 1));
    static readonly Clip End = new Clip("End", 1.6f) { Next = Dormant.Name }
        .Squash("fountain", (0, 1.2f, 1.4f), (0.6f, 0.8f, 0))
        .Scale("smoke", (0, 1.3f), (1.6f, 1.7f))
        .Fade(Clip.Self, (0.4f, 1), (1.5f, 0))
        .Event(1.6f, nameof(EnableTouch));

    readonly Label txt_eruptionPercent = new Label(TextStyle.Outlined).AtPixel(608, 166);
    readonly Animator anim_hallasan;

    public EL2EruptionClickEvent(EmptyLot street) : base(street, Seconds)
    {
        var mountain = street._developments.Over("mountain");
        // The mountain belongs to the street and not to the puppet, so it is bound by name for
        // Burst to shake it. EnableTouch is registered here because End's event calls it by name.
        anim_hallasan = new Animator(Dormant, Burst, Rage, End).Bind("mountain", mountain).On(EnableTouch);
        mountain.Add(new Puppet("districts/jeju/events/eruption").With(anim_hallasan));
        Add(txt_eruptionPercent);
    }

    protected override void OnHide() => ParticleMgr.Instance.StopParticle(ePARTICLE.Eruption);

    protected override void ShowProgress(int percent, string text) => txt_eruptionPercent.Text = text;

    protected override void BeginShow()
    {
        anim_hallasan.Play(Burst.Name);
        // The last tap has just written 100%. The label stays blank until EnableTouch writes 0%.
        txt_eruptionPercent.Text = "";
        ParticleMgr.Instance.PlayParticle(ePARTICLE.Eruption);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Eruption);
    }

    protected override void EndShow()
    {
        anim_hallasan.Play(End.Name);
        ParticleMgr.Instance.StopParticle(ePARTICLE.Eruption);
    }
}
