/*
 * Shows the level, earnings, price and bonus of the beggar's power and sells levels while the
 * player holds the slot. Every figure comes from BeggarPowerData, and UpdateScreen rewrites them
 * on showing, after each purchase and on a one-second tick. HoldToRepeat calls Upgrade, which
 * checks the cash, buys a level and plays the effects. OnHide saves the result.
 */
using TinCan.Game.Core.Particles;
using TinCan.Game.Districts.Upgrades;

namespace TinCan.Game.Districts.Power;

/// <summary>Sells levels of the beggar's power, which sets what a tap earns.</summary>
public sealed class BeggarPowerPopup : Dialog
{
    const int LevelsPerBonus = BeggarPowerData.LevelsPerBonus;

    static readonly Color Affordable = new(1, 0.85f, 0.4f);
    static readonly Clip Flex = new Clip("flex", 0.16f).Scale(Clip.Self, (0, 1), (0.04f, 1.07f), (0.16f, 1));

    readonly BeggarPowerData power = DataMgr.Instance._beggarPowerData;
    readonly Label txt_lv = new(TextStyle.Heading with { Size = 34 }, align: Align.Left);
    readonly Label txt_effect = new(TextStyle.Body, align: Align.Left) { Stretch = true, Height = 130, FromTop = true };
    readonly Label txt_cost = new(TextStyle.Caption with { Size = 30 }) { Wraps = false };
    readonly Label txt_bonusDescription = new(TextStyle.Body) { Wraps = false };
    readonly Gauge img_bonusFill = new(400, 32);
    readonly SlabButton img_slot;
    readonly Image img_beggar = new("districts/skills/power");
    readonly Animator flexing = new(Flex);
    /// <summary>
    /// Cash can grow while the window is open, so the slot's colour and the figures are looked at
    /// again each second.
    /// </summary>
    readonly Ticker _checkTime = new(1);

    public BeggarPowerPopup() : base(DialogSize.Medium, "BeggarPowerTitle")
    {
        var offer = new Column(2) { new Label(TextStyle.Caption, Loc.Get("BeggarPowerTrain")), txt_cost };
        // The click action is null because buying goes through HoldToRepeat, which is given
        // Upgrade.
        img_slot = new SlabButton(offer, Color.White, null).Sized(520, 116).With(new HoldToRepeat(Upgrade));
        Body = new Column(12)
        {
            new Row(20) { img_beggar.With(flexing), new Column(8, Align.Left) { txt_lv, txt_effect }.Stretched() }.Stretched(),
            Plates.Well(new Row { img_bonusFill, txt_bonusDescription.Stretched() }.Stretched()),
            img_slot,
            new Label(TextStyle.Quiet, Loc.Get("HoldToRepeatHint")),
            Plates.Gap(),
        };
        Foot.Add(new Purse(Currency.Cash));
    }

    /// <summary>
    /// Cash exactly equal to the price is enough.
    /// </summary>
    bool CanUpgrade => power.UpgradeCostWithBuff <= DataMgr.Instance.Cash;

    protected override void OnShow() => UpdateScreen();

    protected override void OnLateUpdate()
    {
        if (_checkTime.Tick()) UpdateScreen();
    }

    /// <summary>
    /// Upgrade makes no call to save, so the levels bought during one showing are written together
    /// here and then flushed.
    /// </summary>
    protected override void OnHide()
    {
        power.Save();
        Stores.Game.Flush();
    }

    static string Red(string text) => Util.GetColorStr("red", text);

    void Upgrade()
    {
        // Checked on each repeat, since a long hold can use up the cash or meet a higher price.
        if (!CanUpgrade) return;
        power.Upgrade();
        UpdateScreen();
        flexing.Play(Flex.Name);
        ParticleMgr.Instance.PlayParticle(img_beggar.WorldPosition, ePARTICLE.LvUpgrade, restart: false);
    }

    void UpdateScreen()
    {
        string buffed = Red(ConvertUnit.ConvertCash(power.GoldPerClickBuffed, true));
        string basic = $"{Loc.Get("Basic")}: {ConvertUnit.ConvertCash(power.GoldPerClick, true)}";
        string buff = $"{Loc.Get("Buff")} {Util.GetColorStr("green", $"{power.GetClickTotalBuffed:F0}%")}";
        string discount = UpgradeTexts.Discount(eARTIFACT.Artifact04_BeggarPowerCostDecrease);
        // The preview adds one step to the present bonus, which is what reaching the gauge's right
        // end brings.
        double bonus = power.BuffOfLevelBonus, nextBonus = bonus + BeggarPowerData.LEVEL_BONUS_BUFF;

        img_slot.Face = CanUpgrade ? Affordable : Color.White;
        txt_lv.Text = $"{Loc.Get("Beggar")} Lv{Red($"{power.Level}")}";
        txt_effect.Text =
            $"{Loc.Get("GoldPerClick")}\n{Util.GetSizeStr(32, buffed)}\n{Util.GetSizeStr(20, $"({basic}, {buff})")}";
        txt_cost.Text =
            $"{ConvertUnit.ConvertCash(power.UpgradeCostWithBuff, true)}\n{Util.GetColorSizeStr(18, "blue", discount)}";
        // The target is the next multiple above the level. If LevelsPerBonus were 10, level 23
        // would aim at (2 + 1) * 10 = 30, and level 30 already at 40.
        img_bonusFill.Text = $"Lv {power.Level} / Lv {(power.Level / LevelsPerBonus + 1) * LevelsPerBonus}";
        // The remainder is taken before the division to float. With the same 10, level 23 fills
        // 0.3, and level 30 starts again at 0.
        img_bonusFill.Value = power.Level % LevelsPerBonus / (float)LevelsPerBonus;
        txt_bonusDescription.Text = $"{Loc.Get("Buff")} +{Red($"{bonus:N0}%")} -> +{Red($"{nextBonus:N0}%")}";
    }
}
