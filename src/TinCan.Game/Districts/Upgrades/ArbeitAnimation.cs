/*
 * Draws a part-timer's sprite as a puppet in a clipped square frame and plays two clips on it.
 * SetAlba builds the figure anew on each call, and until its first call PlayCheer does nothing.
 */
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>A part-timer in a frame, who sways while idle and cheers on request.</summary>
public sealed class ArbeitAnimation : Vignette
{
    const float PictureSide = 64;

    static readonly Clip Idle = new Clip("idle", 2.6f, Loops: true).Swing("head", -2, 3).Swing("arm", 0, 5);

    /// <summary>
    /// Reads Idle.Name, so it must stay below Idle: static fields are initialised in textual order.
    /// </summary>
    static readonly Clip Cheer = new Clip("cheer", 0.4f) { Next = Idle.Name }.Swing("arm", 0, 28).Bob("head", 0, 4);

    Animator? animator;

    public ArbeitAnimation(float side) : base(side, side) => Clips = true;

    public void SetAlba(eELTYPE el, int type)
    {
        DestroyChildren();
        // At a side of 200 the scale is 200 * 0.86 / 64, about 2.69.
        var figure = new Puppet(EmptyLotSprites.GetELAlbaSprite(el, type), Width * 0.86f / PictureSide, Pivots.Bottom);
        animator = figure.Attach(new Animator(Idle, Cheer));
        Add(figure.At(0, Bounds.Bottom + 1));
    }

    public void PlayCheer() => animator?.Play(Cheer.Name);
}
