/*
 * Checks what SoundMgr does to the platform's audio: the music's pitch under the gold booster, the
 * choice of the Jeju track, the effects for clicks and taps, and muting by the settings. The tests
 * read the audio groups themselves and listen to their Played event, so no sound has to be heard.
 */
using TinCan.Game.Core.Sound;

namespace TinCan.Tests.Game.Core.Sound;

public sealed class SoundMgrTests
{
    [Fact]
    public void TheBoosterOutlastsATrackChangeOnlyInTheDistricts()
    {
        using var game = Driver.Launched();
        var (sound, music) = (SoundMgr.Instance, game.App.Platform.Audio.Music);

        sound.OnGoldBoosterSkill();
        Assert.Equal(1.5f, music.Pitch);
        sound.PlayBGMPlayer(eBGSOUND.Main);
        // The booster is still on, but the main track plays at normal speed; the next district
        // track is fast again without a new call to the booster.
        Assert.Equal(1, music.Pitch);
        sound.PlayBGMPlayer(eBGSOUND.EmptyLot);
        Assert.Equal(1.5f, music.Pitch);

        sound.OffGoldBoosterSkill();
        Assert.Equal(1, music.Pitch);
        sound.PlayBGMPlayer(eBGSOUND.LasVegas);
        Assert.Equal(1, music.Pitch);
    }

    [Theory]
    [InlineData(2, "Jeju2")]
    [InlineData(3, "Jeju3")]
    [InlineData(5, "Jeju1")]
    public void JejuPlaysTheChosenTrack(int choice, string track)
    {
        using var game = Driver.Launched(save => save.Settings.SetInt("BGMJeju", choice));
        SoundMgr.Instance.PlayJejuBGM();

        Assert.Equal(track, game.Music);
    }

    [Fact]
    public void AButtonClicksAndATapOnTheStreetDropsACoinInTheTin()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        List<string> played = [];
        game.App.Platform.Audio.Effects.Played += played.Add;

        game.EnterDistrict();
        // Only the first sound is compared, as entering a district may play more. The list is then
        // cleared so that the tap must account for exactly one coin.
        Assert.Equal(nameof(eEFFECTSOUND.ButtonClick), played.FirstOrDefault());
        played.Clear();
        game.Tap(900, 400);
        Assert.Equal([nameof(eEFFECTSOUND.BegCoin)], played);
    }

    [Theory]
    [InlineData("Background", true, false)]
    [InlineData("Effect", false, true)]
    public void ASettingMutesItsGroupFromTheLaunchUntilItIsTurnedOn(string key, bool musicMuted, bool effectsMuted)
    {
        using var game = Driver.Launched(save => save.Settings.SetInt(key, 0));
        var audio = game.App.Platform.Audio;
        Assert.Equal((musicMuted, effectsMuted), (audio.Music.Muted, audio.Effects.Muted));

        Stores.Settings.SetInt(key, 1);
        // Reads the settings again and applies them to both groups, so the change works without a
        // relaunch.
        SoundMgr.Instance.CheckSoundOnOff();
        Assert.Equal((false, false), (audio.Music.Muted, audio.Effects.Muted));
    }
}
