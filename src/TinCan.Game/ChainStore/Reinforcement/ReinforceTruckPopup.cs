/*
 * Lets the player raise one truck's level with experience, mana or an ad, and shows its stamina
 * before and after. SetTruckInfo has to come first: it picks the record that Data hands to the
 * button handlers, then writes the dialog. Each handler refuses at the top level, then checks its
 * price or plays the ad, and after a rise UpdateUI writes the new figures. When the dialog hides,
 * it has the truck tab that opened it show the truck again.
 */
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>A truck's level-up: its stamina now and next, and the three ways to pay for it.</summary>
public sealed class ReinforceTruckPopup : Dialog
{
    readonly TruckFigure img_truck = new(330);
    readonly Label txt_nameAndLv = new(TextStyle.Heading);
    readonly Label txt_hp = new(TextStyle.Body);
    readonly Label txt_mana = new(TextStyle.Light) { Wraps = false };
    readonly Label txt_exp = new(TextStyle.Light) { Wraps = false };
    readonly LevelUpButtons buttons;
    TruckData? _data;
    ReinforcementTruckInfo? _truckInfo;
    int _type = 1;

    public ReinforceTruckPopup() : base(DialogSize.Medium, "CSTruckLevelUpTitle")
    {
        buttons = new LevelUpButtons(OnClickReinforceWithExp, OnClickReinforceWithMana, OnClickTruckReinforceWithAds,
            nameof(OnClickTruckReinforceWithAds));
        Body = new Column(14)
        {
            new Row(12)
            {
                Plates.Dark(new Row(8) { new Image(LevelUpButtons.ExpIcon, 32), txt_exp }, paddingX: 16, paddingY: 6),
                Plates.Dark(new Row(8) { new Image(Icons.Mana, 32), txt_mana }, paddingX: 16, paddingY: 6),
            },
            new Box(Palette.Well, 18)
            {
                Content = new Column(8)
                {
                    new Node { new Rays(300, 10) { Alpha = 0.3f }, img_truck }.Sized(0, 210).Stretched(),
                    txt_nameAndLv,
                    txt_hp,
                },
                Padding = new(12),
                Stretch = true,
                Clips = true,
            },
            buttons,
        };
    }

    /// <summary>
    /// Throws until SetTruckInfo has run, so a redraw or a click that comes too early stops here
    /// rather than working on a missing record.
    /// </summary>
    public TruckData Data => _data ?? throw new InvalidOperationException("No truck is set.");

    public void SetTruckInfo(ReinforcementTruckInfo truckInfo, int type)
    {
        _data = DataMgr.Instance._chainStoreData._truckData[type];
        (_type, _truckInfo) = (type, truckInfo);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var data = Data;
        img_truck.ShowTruck(_type);
        txt_nameAndLv.Text = ReinforceText.TruckNameAndLv(_type, data);
        txt_hp.Text = $"{Loc.Get("Stamina")} : {ReinforceText.NowAndNext(data.Hp, data.NextLvHp, data.IsLevelMax)}";
        buttons.ExpCost = $"EXP {data.ExpCost}";
        txt_mana.Text = $"{DataMgr.Instance.Mana}";
        // The closing 0 in the format keeps a digit for an empty balance: 0 prints as "0", where
        // #,### would print nothing.
        txt_exp.Text = $"{DataMgr.Instance._chainStoreData.UsableExp:#,###0}";
    }

    public void OnClickReinforceWithExp()
    {
        var chainStore = DataMgr.Instance._chainStoreData;
        // The top level is tested before the price, so a truck that can rise no further is never
        // refused for lack of experience. An amount equal to the cost is enough.
        if (Data.IsLevelMax) ReinforceLayout.ShowMaxLevel();
        else if (chainStore.UsableExp >= Data.ExpCost)
        {
            chainStore.TruckLevelUpWithExp(_type);
            UpdateUI();
            AnalyticsSender.SendEvent("Exp_ChainStore_Upgrade_Truck" + _type);
        }
        else ReinforceLayout.ShowNotEnoughExp();
    }

    public void OnClickReinforceWithMana()
    {
        if (Data.IsLevelMax) ReinforceLayout.ShowMaxLevel();
        else if (DataMgr.Instance.Mana >= LevelUpButtons.ManaCost)
        {
            // Reached only after both refusals, so a refused click costs no mana.
            DataMgr.Instance.SubtractMana(LevelUpButtons.ManaCost);
            Data.LevelUp();
            UpdateUI();
            AnalyticsSender.SendEvent("Mana_ChainStore_Upgrade_Truck" + _type);
        }
        else Popups.Instance.ShowConfirmPopupLackMana();
    }

    public void OnClickTruckReinforceWithAds()
    {
        if (Data.IsLevelMax) ReinforceLayout.ShowMaxLevel();
        else RewardedAdsMgr.Instance.PlayAds(eADSTYPE.ReinforceCSTruck, AdsRewardEvent);
    }

    /// <summary>The ad was watched: the level-up is drawn, and only a success raises the level.</summary>
    public void AdsRewardEvent()
    {
        // Detached before anything else, so that this subscription does not answer a later ad.
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdsRewardEvent;
        bool success = DataMgr.Instance._chainStoreData.IsReinforceSuccess();
        // Must open before LevelUp, because the popup reads the stored level and adds one itself.
        // At level 7 it writes "Lv7 -> Lv8"; after the rise it would write "Lv8 -> Lv9".
        Popups.Instance.ShowResultTruckReinforceWithAds(_type, success);
        if (!success) return;
        Data.LevelUp();
        UpdateUI();
        AnalyticsSender.SendEvent("Ads_ChainStore_Upgrade_Truck" + _type);
    }

    // Mana bought in the shop meanwhile shows at once.
    protected override void OnUpdate() => txt_mana.Text = $"{DataMgr.Instance.Mana}";

    /// <summary>
    /// Picking the truck again rewrites the tab's level, stamina and options along with the
    /// screen's text. Without a truck set there is no tab to tell, and nothing happens.
    /// </summary>
    protected override void OnHide() => _truckInfo?.OnClickTruckInfo(_type);
}
