using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.RingDefence;

/// <summary>Before a stage: a customer and the rings, how a stage is won, the keys, and what this stage asks.</summary>
public sealed class DefenceOfRingStartPopup : StartPopup
{
    public DefenceOfRingStartPopup() : base("DefenceOfRing", Picture(), "DefenceOfRingHow", "DefenceOfRingKeys")
    {
        btn_guide = Buttons.Info("RingDefenceGuide", OnClickGameGuide, nameof(OnClickGameGuide)).Sized(220, 56);
        Lines.Add(btn_guide);
    }

    public readonly SlabButton btn_guide;

    public void SetTitle(int lv)
    {
        Title = $"{Loc.Get("DefenceOfRing")} {lv}Lv";
        var record = DataMgr.Instance._townData._jewelShopData;
        txt_bestScore.Text = Loc.Format("RingDefenceStageGoal", record.GetSpawndCntOfLv(), GageOfGoldStore.HeartsOf(lv));
    }

    /// <summary>Starts the stage and steps aside.</summary>
    protected override void OnClickPlayGame()
    {
        base.OnClickPlayGame();
        ClosePopup();
    }

    static void OnClickGameGuide() => Popups.Instance.OpenGameGuideOfDRPopup();

    static Node Picture()
    {
        var rings = new Row(-6);
        for (int level = 1; level <= RingDefenceArt.RingLevels; level++) rings.Add(new Image(RingDefenceArt.Ring(level), 30 + 10 * level));
        var customer = new Puppet(RingDefenceArt.People[0], 0.9f);
        customer.Find("face-plain")?.Hide();
        customer.Find("face-happy")?.Show();
        return new Row(24) { customer, rings };
    }
}
