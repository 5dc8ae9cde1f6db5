/*
 * Builds handlers that play a sound when they are invoked, not when they are made. The sound
 * manager is looked up at each call.
 */
namespace TinCan.Game.Core.Behaviours;

/// <summary>Sounds as handlers for animation events and buttons.</summary>
public static class JustSoundPlay
{
    public static Action PlayEffectSound(eEFFECTSOUND effect) => () => SoundMgr.Instance.PlayEffectSound(effect);

    /// <summary>
    /// The chance is drawn anew on every invocation, so one handler may sound on one click and stay
    /// silent on the next.
    /// </summary>
    public static Action RandomPlayEffectSound(eEFFECTSOUND effect, int percent) => () =>
    {
        if (Rng.Chance(percent)) SoundMgr.Instance.PlayEffectSound(effect);
    };

    public static Action PlayBGSound(eBGSOUND track) => () => SoundMgr.Instance.PlayBGMPlayer(track);
}
