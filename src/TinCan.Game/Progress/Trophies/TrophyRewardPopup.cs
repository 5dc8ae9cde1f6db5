using TinCan.Game.Core.Particles;
using TinCan.Game.Progress.Data.Trophies;

namespace TinCan.Game.Progress.Trophies;

/// <summary>Presents a trophy that was just claimed, and says what it grants.</summary>
public sealed class TrophyRewardPopup : Dialog
{
    static readonly Vector2 BurstOffset = new(0, -50);

    readonly Image img_trophy = new(null, 190);
    readonly Label txt_trophyCheck = new(TextStyle.Heading with { Size = 25, Color = Palette.Danger });
    readonly Label txt_trophyReward = new(TextStyle.Light with { Color = Palette.Go });

    public TrophyRewardPopup() : base(DialogSize.Small, "TrophyRewardTitle") => Body = new Column(18)
    {
        new Showcase(img_trophy, 220),
        txt_trophyCheck,
        Plates.Dark(txt_trophyReward),
        OkButton(),
    };

    public void SendRewardedInfo(TrophyInfo trophyInfo)
    {
        img_trophy.Path = trophyInfo.Picture;
        txt_trophyCheck.Text = $"{trophyInfo.GetName()}<color=black> {Loc.Get("GetTrophy")}\n {Loc.Get("TrophyInfo1")}</color>";
        txt_trophyReward.Text = $"{trophyInfo.RewardName} {trophyInfo.AdditionalBuff}%";

        // The trophy has its place only once the texts under it are laid out.
        Arrange(float.PositiveInfinity);
        ParticleMgr.Instance.PlayParticle(img_trophy.WorldPosition + BurstOffset, ePARTICLE.SucessCombo);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Win);
    }
}
