/*
 * Sells a 20-second tap boost for one mana and carries it over from one visit to the next. OnSkill
 * takes the mana, calls Begin and saves the moment of expiry; OnFirstFrame reads that moment and
 * calls Begin with whatever is left. OnUpdate counts _checkTime down and calls End when it runs
 * out, as OnHide does when the district goes away. ShowState draws the button from isPlayingSkill
 * and _checkTime, so both must be set before it is called.
 */
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Skills;

/// <summary>Makes taps pay fivefold for a while, for mana. Its end is saved, so that a boost outlives the district.</summary>
public sealed class SkillGoldBooster : SkillOfEL
{
    public const string EndKey = "GoldBoosterTime";

    const int Seconds = 20, ManaCost = 1;

    static readonly Emission CoinRain = new(36, Icons.Cash, "core/particles/sparkle", "core/particles/banknote")
    {
        Loops = true,
        Over = 1.6f,
        Life = (1.3f, 1.7f),
        Area = new(Canvas.Size.X, 0),
        Speed = (120, 220),
        Direction = (260, 280),
        Gravity = 260,
        Spin = 200,
        Size = (0.4f, 0.65f),
    };

    readonly EmptyLot lot;
    readonly Label txt_remainingTime = new(TextStyle.Outlined) { Wraps = false };
    readonly Label txt_description = new(TextStyle.Gauge with { Size = 16 }) { Wraps = false };
    readonly Row price = new(0) { new Image(Icons.Mana, 24), new Label(TextStyle.Gauge, $"{ManaCost}") };
    double _checkTime;
    int shownSeconds;

    public SkillGoldBooster(EmptyLot lot) : base("GoldBooster", 100, new ParticleEffect(CoinRain).AtPixel(640, -20))
    {
        (this.lot, GreysWhenDisabled) = (lot, false);
        var face = new Row(2) { new Image(SkillPictures.GoldBooster, 38), price, txt_remainingTime.Stretched() };
        Content.Holding(face, txt_description);
        ShowState();
    }

    protected override void OnFirstFrame()
    {
        // An expiry already past gives a negative span, which fails the pattern, and nothing
        // starts. A boost bought 12 seconds ago resumes with 8.
        if (Stores.Game.GetDate(EndKey) - Clock.Now is { TotalSeconds: >= 0 } left) Begin(left.TotalSeconds);
    }

    protected override void OnSkill()
    {
        // Only the mana is checked here; a second purchase during a boost is prevented by
        // ShowState, which makes the button not interactable.
        if (DataMgr.Instance.Mana < ManaCost) return;
        DataMgr.Instance.SubtractMana(ManaCost);
        Begin(Seconds);
        Stores.Game.SetDate(EndKey, Clock.Now.AddSeconds(Seconds));
        Stores.Game.Flush();
        AnalyticsSender.SendEvent("Mana_GoldBooster");
    }

    protected override void OnUpdate()
    {
        if (!isPlayingSkill) return;
        // The label is redrawn only when the rounded second changes: going from 12.6 to 12.4 turns
        // 13 into 12, while the frames between cost no new text.
        if ((_checkTime -= Time.DeltaTime) < 0) End();
        else if ((int)Math.Round(_checkTime) != shownSeconds) ShowState();
    }

    protected override void OnHide()
    {
        // The saved expiry is left as it is, so the boost can resume later; its time runs on
        // meanwhile.
        if (isPlayingSkill) End();
    }

    /// <summary>
    /// Setting isPlayingSkill also activates _effect, so the coin rain is already active when Play
    /// is called.
    /// </summary>
    void Begin(double seconds)
    {
        (_checkTime, isPlayingSkill) = (seconds, true);
        lot._click.OnBoosterSkill();
        ((ParticleEffect)_effect).Play();
        SoundMgr.Instance.OnGoldBoosterSkill();
        ShowState();
    }

    void End()
    {
        isPlayingSkill = false;
        lot._click.OnBoosterSkill(runs: false);
        SoundMgr.Instance.OffGoldBoosterSkill();
        ShowState();
    }

    void ShowState()
    {
        shownSeconds = (int)Math.Round(_checkTime);
        (Interactable, price.Active, txt_remainingTime.Active) = (!isPlayingSkill, !isPlayingSkill, isPlayingSkill);
        Face = isPlayingSkill ? Palette.Coral : Palette.Mana;
        // An end far ahead, after the clock was set back, would not fit the button.
        txt_remainingTime.Text = $"{Math.Min(shownSeconds, 99)}";
        txt_description.Text = isPlayingSkill ? Loc.Get("Applying") : Loc.Get("(@Sec)").Replace("@", $"{Seconds}");
    }
}
