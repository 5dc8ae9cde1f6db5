/*
 * Shows the countdown to the next visit and sells the two upgrades, reading everything from one
 * SkillData record. UpdateUI rewrites the whole card from that record when the card is shown, when
 * the one-second ticker fires and after each press of an upgrade button. Each ManaUpgrade only
 * displays what it is given and hands presses back to Buy.
 */
using TinCan.Game.Districts.Upgrades;
using TinCan.Game.Economy.Skills;

namespace TinCan.Game.Districts.Visitors;

/// <summary>The rich visitor's card in the customer window: when he comes next, and his two upgrades for mana.</summary>
public sealed class Velquor : InkedBox
{
    /// <summary>
    /// Fetched once, when the card is built, so the card stays with the record that was current
    /// then.
    /// </summary>
    readonly SkillData skill = DataMgr.Instance.EmptyLotData._skillVelquorData;
    readonly Gauge nextVisit = new(240, 28, Palette.Mana);
    readonly ManaUpgrade ability, coolTime;
    readonly Ticker refresh = new(1);

    public Velquor() : base(Color.White, 16)
    {
        (Padding, Stretch) = (new(12, 10), true);
        (ability, coolTime) = (new(VelquorAbilityUpgrade), new(VelquorCoolTimeUpgrade));
        var heading = new Row(10)
        {
            new Label(TextStyle.Heading with { Size = 25 }, Loc.Get("SkillVelquor"), Align.Left).Stretched(),
            new Label(TextStyle.Quiet, Loc.Get("VelquorNextVisit")),
            nextVisit,
        };
        Content = new Row(14)
        {
            Plates.Tile(new Image(Rich.Picture).Sized(72, 104)).Sized(92, 112),
            new Column(6) { heading.Stretched(), new Row(20) { ability, coolTime }.Stretched() }.Stretched(),
        }.Stretched();
    }

    protected override void OnShow() => UpdateUI();

    protected override void OnUpdate()
    {
        if (refresh.Tick()) UpdateUI();
    }

    static string Seconds(double seconds) => $"{seconds:N0}{Loc.Get("Sec")}";

    void UpdateUI()
    {
        // At the top level the number gives way to the word for the maximum. The cool time below
        // keeps its number and marks its top only in the effect text.
        ability.SetInfo(
            $"{Loc.Get("IncreaseTip")} Lv{(skill.bAbilityLvMax ? " " + UpgradeTexts.Max : skill.AbilityLevel)}",
            UpgradeTexts.PercentStep(skill.Ability, skill.GetLvUpAbility(1), skill.bAbilityLvMax),
            skill.AbilityPrice);
        coolTime.SetInfo(
            $"{Loc.Get("DecreaseCooltime")} Lv{skill.CoolTimeLevel}",
            UpgradeTexts.Step(Seconds(skill.CoolTime), Seconds(skill.GetLvUpCoolTime(1)), skill.bCoolTimeLvMax),
            skill.CoolTimePrice);

        // The gauge fills as the visit nears: with 30 of 120 seconds left it stands at 1 - 0.25 =
        // 0.75. A time already past counts as 0 and empties the gauge instead of filling it.
        double left = Math.Max(0, (skill.CoolTimeExitTime - Clock.Now).TotalSeconds);
        (nextVisit.Value, nextVisit.Text) = (left > 0 ? 1 - (float)left / skill.CoolTime : 0, Seconds(left));
    }

    void VelquorAbilityUpgrade() => Buy(skill.AbilityPrice, skill.AbilityLvUp);

    void VelquorCoolTimeUpgrade() => Buy(skill.CoolTimePrice, skill.CoolTimeLvUp);

    /// <summary>
    /// Takes no mana itself, so the payment is left to levelUp. The price is read at the press, not
    /// taken from the button, and the card is redrawn even after a refusal.
    /// </summary>
    void Buy(Price price, Action levelUp)
    {
        if (price.IsCovered) levelUp();
        else Popups.Instance.ShowConfirmPopupLackMana();
        UpdateUI();
    }

    sealed class ManaUpgrade : Row
    {
        readonly Label txt_level = new(TextStyle.Quiet) { Wraps = false };
        readonly Label txt_effect = new(TextStyle.Body) { Wraps = false };
        readonly PriceButton button;

        public ManaUpgrade(Action buy) : base(8)
        {
            Stretch = true;
            button = new("Upgrade", buy, width: 136);
            this.Holding(new Column(6, Align.Left) { txt_level, txt_effect }.Stretched(), button);
        }

        public void SetInfo(string level, string effect, Price price)
        {
            (txt_level.Text, txt_effect.Text) = (level, effect);
            button.Offer(price);
        }
    }
}
