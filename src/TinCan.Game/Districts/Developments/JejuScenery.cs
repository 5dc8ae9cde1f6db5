/*
 * Pairs Jeju's developments with looping motions and adds a further loop that carries only sound
 * cues. Animate hands the table to the scenery, then attaches an animator that runs Shore and ties
 * each cue in it to a sound. Cues and handlers meet by name, so a cue renamed in Shore must be
 * renamed in Animate too.
 */
using static TinCan.Game.Economy.JejuDistrict.eEL2_DEVTYPE;

namespace TinCan.Game.Districts.Developments;

/// <summary>What moves in Jeju's scenery, and what is heard of its shore.</summary>
public static class JejuScenery
{
    static readonly (Enum Development, Clip Motion)[] Motions =
    [
        (EL2DEV9, Clip.Loop(2.4f).Bob("divers", 0, -3)),
        (EL2DEV12, Clip.Loop(15).Spin("rotor-a", -1080).Spin("rotor-b", -1440).Spin("rotor-c", -1080)),
        (EL2DEV14, Clip.Loop(0.8f).Scale("spray", (0, 0.92f), (0.4f, 1.08f), (0.8f, 0.92f))),
        (EL2DEV15, Clip.Loop(3.4f).Swing("boat", -3, 3)
            .Fade("dolphin", (0, 0), (0.3f, 1), (1.5f, 1), (1.8f, 0))
            .Eased(Ease.Linear).Rotate("dolphin", (0, 45), (1.8f, -45))),
        (EL2DEV17, Clip.Loop(2).Scale("spout", (0, 0.6f), (0.6f, 1.1f), (2, 0.6f))),
        (EL2DEV18, Clip.Loop(16).Move("balloon", (0, 0, 0), (4, -14, 6), (8, -28, 0), (12, -14, 7), (16, 0, 0))),
        (EL2DEV20, Clip.Loop(4.5f).Bob("liner", 0, 1.5f)),
    ];

    /// <summary>
    /// Within each 24-second loop the wave is cued at 2 s and the gull at 14 s, so the two do not
    /// start together.
    /// </summary>
    static readonly Clip Shore =
        Clip.Loop(24).Event(2, nameof(eEFFECTSOUND.BeachWave)).Event(14, nameof(eEFFECTSOUND.CommonGull));

    public static void Animate(DevelopmentsEmptyLot scenery)
    {
        scenery.Animate(Motions);
        scenery.Attach(new Animator(Shore)
            .On(JustSoundPlay.PlayEffectSound(eEFFECTSOUND.BeachWave), nameof(eEFFECTSOUND.BeachWave))
            .On(JustSoundPlay.RandomPlayEffectSound(eEFFECTSOUND.CommonGull, percent: 40), nameof(eEFFECTSOUND.CommonGull)));
    }
}
