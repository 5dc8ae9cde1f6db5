/*
 * Shows the pickaxe's level with a number now and after the next upgrade, and takes that upgrade
 * for mana or through a rewarded ad. Both routes end alike: the record is changed, the running
 * game, if there is one, is told, and UpdateScreen reads the record again. The record is saved as
 * the window hides.
 */
namespace TinCan.Game.Minigames.GemMining;

/// <summary>The pickaxe's upgrade: the pickaxe of the level, the strikes a gem takes now and after, for a mana or an ad.</summary>
public sealed class PickUpgradePopup : CavernPopup
{
    public const int ManaCost = 1;

    public readonly Image img_pick_upgrade = new(GemArt.Pick(0)) { Size = new(200) };
    public readonly Label txt_pickLv = new(TextStyle.Heading) { Wraps = false };
    public readonly Label txt_pb_before = new(TextStyle.Body);
    public readonly Label txt_pb_after = new(TextStyle.Body with { Color = Palette.Good });
    public readonly Node _upgradeWithMana, _upgradeWithAds, _upgradeMAX;

    public PickUpgradePopup() : base(DialogSize.Small, "PickUpgrade")
    {
        _upgradeWithMana = new CostButton("Upgrade", Icons.Mana, PickUpgradeWithMana, nameof(PickUpgradeWithMana)) { Cost = $"{ManaCost}" };
        _upgradeWithAds = Buttons.Ad("Upgrade", PickUpgradeWithAds, nameof(PickUpgradeWithAds)).Sized(250, 82);
        _upgradeMAX = Plates.Dark(new Label(TextStyle.Title with { Size = 30, Color = Palette.Go }, "MAX") { Wraps = false }, 30, 12);
        Body = new Column(12)
        {
            new Node { new Rays(230, 10) { Alpha = 0.3f }, img_pick_upgrade }.Sized(0, 200).Stretched(),
            txt_pickLv,
            txt_pb_before,
            new Image(Icons.Arrow, 36) { Rotation = -90 },
            txt_pb_after,
            new Row(14) { _upgradeWithMana, _upgradeWithAds, _upgradeMAX },
        };
    }

    /// <summary>
    /// A copy taken by UpdateScreen, not a live view of the record, so it stays at the last drawn
    /// level until the next refresh.
    /// </summary>
    public int _pickLv { get; private set; }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateScreen();
    }

    public void UpdateScreen()
    {
        _pickLv = Record.PickLv;
        img_pick_upgrade.Path = GemArt.Pick(Record.GetPickImgChangeCnt());
        txt_pickLv.Text = $"{Loc.Get("Pickax")} Lv{_pickLv}";
        // Falls by 5 a level: at level 3 this line shows 90 and the one after the upgrade 85,
        // which is what this line shows at level 4.
        txt_pb_before.Text = Loc.Fill("IfYouClick@Times", $"{105 - 5 * _pickLv}");
        bool max = Record.isPickMaxLv;
        _upgradeWithMana.Active = _upgradeWithAds.Active = !max;
        _upgradeMAX.Active = max;
        txt_pb_after.Text = max ? "(MAX)" : Loc.Fill("IfYouClick@Times", $"{100 - 5 * _pickLv}");
    }

    public void PickUpgradeWithMana()
    {
        // Mana is checked before the level, so with too little of it the lack-of-mana window opens
        // even at the top level. Either check returns before anything is changed.
        if (DataMgr.Instance.Mana < ManaCost)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        if (Record.isPickMaxLv)
        {
            Popups.Instance.ShowDefaultPopup("Lv MAX");
            return;
        }
        Record.ReceivePickUgradeData();
        DataMgr.Instance.SubtractMana(ManaCost);
        // The copied level is passed here before UpdateScreen refreshes it.
        Game?.PickUpgrade(_pickLv);
        UpdateScreen();
    }

    public void PickUpgradeWithAds() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.UpgradePick, AdsRewardEvent);

    void AdsRewardEvent()
    {
        // Unsubscribes before upgrading, so that a later raise of the event does not come back
        // here through the same subscription.
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdsRewardEvent;
        Record.ReceivePickUgradeData();
        Game?.PickUpgrade(_pickLv);
        UpdateScreen();
    }

    protected override void OnHide()
    {
        base.OnHide();
        Record.Save();
    }
}
