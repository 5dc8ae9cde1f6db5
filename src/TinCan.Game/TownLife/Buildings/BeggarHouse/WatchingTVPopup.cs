using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.TownLife.Buildings.BeggarHouse;

/// <summary>
/// The television at home: an ad's worth of a show, after which the beggar is a little calmer, a little less tired, and a
/// mana richer. It can be watched again and again.
/// </summary>
public sealed class WatchingTVPopup : Dialog
{
    public const float STRESS_VALUE = -2;
    public const float TIREDNESS_VALUE = -1;

    // The picture rolls now and then, and the antenna's tip wobbles.
    static readonly Clip Programme = Clip.Loop(3)
        .Fade("tvScreen", (0, 1), (1.4f, 1), (1.5f, 0.7f), (1.6f, 1), (3, 1))
        .Swing("antenna", -4, 4);

    public WatchingTVPopup() : base(DialogSize.Small, "WatchingTV") => Body = new Column(18)
    {
        new Puppet("town/items/WatchingTV", 1.4f).With(new Animator(Programme)),
        new Label(TextStyle.Body, Loc.Get("WatchingTVInfo")),
        Buttons.Ad("AdsWatch", OnClickWatchingTV, nameof(OnClickWatchingTV)),
    };

    public void OnClickWatchingTV()
    {
        RewardedAdsMgr.Instance.AddRewardEvent(AdsRewardEvent);
        RewardedAdsMgr.Instance.PlayAds(eADSTYPE.WatchingTVAtBeggarHouse);
    }

    public void AdsRewardEvent()
    {
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdsRewardEvent;
        Close();
        string mana = Loc.Get("@Mana").Replace("@", "1");
        Popups.Instance.ShowDefaultPopup(Loc.Get("TvIsOver") + "\n<color=red>" + Loc.Get("Stress") + " " + "-2" + "\n"
            + Loc.Get("Tiredness") + " " + "-1" + "\n" + mana + " " + Loc.Get("Get") + "</color>");
        var stats = DataMgr.Instance._statData;
        stats.Upgrade(eSTAT.Stress, STRESS_VALUE);
        stats.Upgrade(eSTAT.Tiredness, TIREDNESS_VALUE);
        DataMgr.Instance.AddMana(1);
    }
}
