/*
 * Shows one unit at a time with its stats, and fills in the unit-specific steps of the level-up
 * flow in ReinforcePanel. Units are numbered from 1, in _currentUnit, in the data and in the
 * buttons, while the figures and animators sit in arrays from 0. A click runs OnClickUnitInfo,
 * which switches the figure and has SetInfo write the texts and the price. After a paid or won
 * rise the base calls Raised, which rewrites the unit and plays its strike.
 */
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Enemies;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>The units' tab: the four kinds that energy buys, the one picked on the march, its stats now and next, and its level-ups.</summary>
public sealed class ReinforcementUnitInfo : ReinforcePanel
{
    /// <summary>The one kind that never strikes, whose attack and speed read 0.</summary>
    const int Doorman = 3;

    readonly FigureLayers anim_unit;
    readonly Animator[] animators;
    readonly Label txt_lv = new(TextStyle.Heading, align: Align.Left);
    readonly Label txt_description = new(TextStyle.Quiet, align: Align.Left);
    readonly Label txt_atk = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_hp = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_atkSpeed = new(TextStyle.Body, align: Align.Left);

    /// <summary>
    /// Writes no stats: the labels stay empty until OnClickUnitInfo or SetInfo is called. The size
    /// comes later, from Arrange in the base class.
    /// </summary>
    public ReinforcementUnitInfo(ChainStoreReinforcement screen) : base(screen, "OnClickUnitReinforceWithAds")
    {
        var numbers = Enumerable.Range(1, ChainStoreUnitData.Count).ToArray();
        var puppets = numbers.Select(n => new Puppet($"chain-store/units/unit-{n}", 2.4f)).ToArray();
        // The copy with Next set sends the figure back to its walk after the strike, instead of
        // leaving that to the shared clip.
        var strike = WalkerClips.StrikeClip(0.5f, lands: false) with { Next = WalkerClips.Walk };
        animators = [.. puppets.Select(puppet => puppet.Attach(new Animator(WalkerClips.WalkClip, strike)))];
        // Ties the trigger that Raised sets to the strike clip; the two "LevelUp" strings must
        // stay the same.
        foreach (var animator in animators) animator.OnTrigger("LevelUp", WalkerClips.Strike);
        anim_unit = new FigureLayers(puppets);

        var picker = new Column(10);
        foreach (var n in numbers) picker.Add(new UnitButton(n, OnClickUnitInfo));
        Add(ReinforceLayout.Panel(
            picker.Sized(292, 0),
            ReinforceLayout.Stage(anim_unit, LevelUpSign),
            new Column(10)
            {
                txt_lv.Stretched(),
                txt_description.Stretched(),
                ReinforceLayout.StatRow("chain-store/team/attack", txt_atk),
                ReinforceLayout.StatRow("chain-store/effects/heart", txt_hp),
                ReinforceLayout.StatRow("chain-store/team/speed", txt_atkSpeed),
            },
            Buttons));
    }

    /// <summary>The unit number shown, from 1.</summary>
    public int _currentUnit { get; private set; } = 1;

    protected override ChainStoreLevelData Current => ChainStoreData._unitData[_currentUnit];

    protected override eADSTYPE AdPlacement => eADSTYPE.ReinforceCSUnit;

    // The events count the units from 2.
    protected override string EventName => "Unit" + (_currentUnit + 1);

    /// <summary>
    /// A number outside 2 to 4 falls back to the first unit's text, so 7 reads Unit1Info1 rather
    /// than a key of its own.
    /// </summary>
    public static string GetName(int num) => Loc.Get($"Unit{(num is >= 2 and <= 4 ? num : 1)}Info1");

    public static string GetDescription(int num) => Loc.Get($"Unit{(num is >= 2 and <= 4 ? num : 1)}Info2");

    /// <summary>
    /// Compares with the constant, so the stat reads 0 for that one kind and the same word for the
    /// rest.
    /// </summary>
    public static string GetSpeed(int num) => num == Doorman ? "0" : Loc.Get("Normal");

    /// <summary>
    /// Despite its name, index is the unit's number from 1, hence the step down by one for the
    /// figure.
    /// </summary>
    public void OnClickUnitInfo(int index)
    {
        anim_unit.Show();
        anim_unit.Choose(index - 1);
        SetInfo(index);
    }

    /// <summary>
    /// Writes texts and price only; the figure changes in OnClickUnitInfo, so a call with another
    /// number must choose the figure too.
    /// </summary>
    public void SetInfo(int num)
    {
        _currentUnit = num;
        var data = ChainStoreData._unitData[num];
        txt_lv.Text = $"{GetName(num)} Lv{data.Level}";
        txt_description.Text = GetDescription(num);
        // The 0 is written out because the format in NowAndNext prints nothing for a zero.
        txt_atk.Text = num == Doorman ? "0" : ReinforceText.NowAndNext(data.Atk, data.NextLvAtk, data.IsLevelMax);
        txt_hp.Text = ReinforceText.NowAndNext(data.Hp, data.NextLvHp, data.IsLevelMax);
        txt_atkSpeed.Text = GetSpeed(num);
        Buttons.ExpCost = ReinforceText.ExpCost(data);
        Refreshed();
    }

    protected override void LevelUpWithExp() => ChainStoreData.UnitLevelUpWithExp(_currentUnit);

    /// <summary>
    /// The unit's number is an int, which selects a different overload from the champions' enum.
    /// </summary>
    protected override void ShowAdResult(bool success) => Popups.Instance.ShowResultReinforceWithAds(_currentUnit, success);

    protected override void Raised()
    {
        // Runs after the level has gone up, so the stats and the next price are already the new
        // ones.
        SetInfo(_currentUnit);
        animators[_currentUnit - 1].SetTrigger("LevelUp");
        LevelUpSign.Play();
    }

    /// <summary>A unit on a tile beside its name, which shows that unit.</summary>
    sealed class UnitButton : SlabButton
    {
        /// <summary>
        /// GetName is static, so it can be called here while the arguments for the base constructor
        /// are still being built.
        /// </summary>
        public UnitButton(int number, Action<int> onClick) : base(new Row(10)
        {
            Plates.Tile(new Image($"chain-store/units/unit-{number}", 60), side: 64),
            new Label(TextStyle.Caption, GetName(number), align: Align.Left) { Stretch = true },
        }, Color.White, () => onClick(number), $"OnClickUnitInfo:{number}") => Size = new(292, 74);
    }
}
