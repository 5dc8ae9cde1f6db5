using TinCan.Engine.Audio;

namespace TinCan.Game.Core.Sound;

/// <summary>Plays the music and the sound effects, as far as the two settings allow.</summary>
public sealed class SoundMgr : Singleton<SoundMgr>
{
    public const string JejuTrackKey = "BGMJeju";

    const float BoosterPitch = 1.5f;

    readonly MusicPlayer _bgPlayer = GameApp.Current.Platform.Audio.Music;
    readonly EffectPlayer _effectPlayer = GameApp.Current.Platform.Audio.Effects;
    bool _bOnBoosterSkill;

    /// <summary>Added to the chip sound's number. The developer panel sets it to 1 to hear the next effect in its place.</summary>
    public int testManachip;

    public SoundMgr() => CheckSoundOnOff();

    /// <summary>Mutes or unmutes each group as its setting says. Call it after changing one.</summary>
    public void CheckSoundOnOff()
    {
        _bgPlayer.Muted = Stores.Settings.GetInt(SaveDataKey.Background, 1) != 1;
        _effectPlayer.Muted = Stores.Settings.GetInt(SaveDataKey.Effect, 1) != 1;
    }

    public void PlayBGMPlayer(eBGSOUND clipKey)
    {
        bool inDistrict = clipKey is eBGSOUND.EmptyLot or eBGSOUND.Jeju1 or eBGSOUND.Jeju2 or eBGSOUND.Jeju3 or eBGSOUND.LasVegas;
        // A track that is already playing goes on, as the title music does into the main screen.
        if (_bgPlayer.Track != clipKey.ToString()) _bgPlayer.Play(clipKey.ToString());
        _bgPlayer.Pitch = inDistrict && _bOnBoosterSkill ? BoosterPitch : 1;
    }

    public void PlayJejuBGM() => PlayBGMPlayer(Stores.Settings.GetInt(JejuTrackKey, 1) switch
    {
        2 => eBGSOUND.Jeju2,
        3 => eBGSOUND.Jeju3,
        _ => eBGSOUND.Jeju1,
    });

    public void StopBGMPlayer() => _bgPlayer.Stop();

    public void PlayEffectSound(eEFFECTSOUND clipKey) => _effectPlayer.PlayOneShot(ClipName(clipKey));

    public void PlayEffectSoundLoop(eEFFECTSOUND clipKey) => _effectPlayer.Play(ClipName(clipKey), loop: true);

    public void PlayEffectSoundNotOverlap(eEFFECTSOUND clipKey) => _effectPlayer.Play(ClipName(clipKey));

    // The effects are numbered from 0 in order. A table of their names is read once: the runtime's own table of an enumeration's
    // names can be dropped and rebuilt between two calls, and a busy screen plays several effects a second.
    static readonly string[] ClipNames = Enum.GetNames<eEFFECTSOUND>();

    static string ClipName(eEFFECTSOUND clipKey) => ClipNames[(int)clipKey];

    public void StopEffectSound() => _effectPlayer.Stop();

    public void OnGoldBoosterSkill() => (_bOnBoosterSkill, _bgPlayer.Pitch) = (true, BoosterPitch);

    public void OffGoldBoosterSkill() => (_bOnBoosterSkill, _bgPlayer.Pitch) = (false, 1);
}
