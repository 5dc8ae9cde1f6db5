using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Enemies;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>The units' tab: the four kinds that energy buys, the one picked on the march, its stats now and next, and its level-ups.</summary>
public sealed class ReinforcementUnitInfo : Node
{
    /// <summary>The one kind that never strikes, whose attack and speed read 0.</summary>
    const int Doorman = 3;

    readonly ChainStoreReinforcement _screen;
    readonly FigureLayers anim_unit;
    readonly Animator[] animators;
    readonly LevelUpFlash _imgLvUp = new();
    readonly Label txt_lv = new(TextStyle.Heading, align: Align.Left);
    readonly Label txt_description = new(TextStyle.Quiet, align: Align.Left);
    readonly Label txt_atk = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_hp = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_atkSpeed = new(TextStyle.Body, align: Align.Left);
    readonly LevelUpButtons buttons;
    ChainStoreData? _chainStoreData;

    public ReinforcementUnitInfo(ChainStoreReinforcement screen)
    {
        _screen = screen;
        var numbers = Enumerable.Range(1, ChainStoreUnitData.Count).ToArray();
        var puppets = numbers.Select(n => new Puppet($"chain-store/units/unit-{n}", 2.4f)).ToArray();
        var strike = WalkerClips.StrikeClip(0.5f, lands: false) with { Next = WalkerClips.Walk };
        animators = [.. puppets.Select(puppet => puppet.Attach(new Animator(WalkerClips.WalkClip, strike)))];
        foreach (var animator in animators) animator.OnTrigger("LevelUp", WalkerClips.Strike);
        anim_unit = new FigureLayers(puppets);
        buttons = new LevelUpButtons(OnClickReinforceWithExp, OnClickReinforceWithMana, OnClickUnitReinforceWithAds,
            nameof(OnClickUnitReinforceWithAds));

        var picker = new Column(10);
        foreach (var n in numbers) picker.Add(new UnitButton(n, OnClickUnitInfo));
        Add(ReinforceLayout.Panel(
            picker.Sized(292, 0),
            ReinforceLayout.Stage(anim_unit, _imgLvUp),
            new Column(10)
            {
                txt_lv.Stretched(),
                txt_description.Stretched(),
                ReinforceLayout.StatRow("chain-store/team/attack", txt_atk),
                ReinforceLayout.StatRow("chain-store/effects/heart", txt_hp),
                ReinforceLayout.StatRow("chain-store/team/speed", txt_atkSpeed),
            },
            buttons));
    }

    /// <summary>The unit number shown, from 1.</summary>
    public int _currentUnit { get; private set; } = 1;

    public ChainStoreData ChainStoreData => _chainStoreData ??= DataMgr.Instance._chainStoreData;

    public bool IsLevelUpShown => _imgLvUp.IsShowing;

    public override void Arrange(float room)
    {
        Children[0].Arrange(room);
        Size = Children[0].Size;
    }

    public static string GetName(int num) => Loc.Get($"Unit{(num is >= 2 and <= 4 ? num : 1)}Info1");

    public static string GetDescription(int num) => Loc.Get($"Unit{(num is >= 2 and <= 4 ? num : 1)}Info2");

    public static string GetSpeed(int num) => num == Doorman ? "0" : Loc.Get("Normal");

    public void OnClickUnitInfo(int index)
    {
        anim_unit.Show();
        anim_unit.Choose(index - 1);
        SetInfo(index);
    }

    public void SetInfo(int num)
    {
        _currentUnit = num;
        var data = ChainStoreData._unitData[num];
        txt_lv.Text = $"{GetName(num)} Lv{data.Level}";
        txt_description.Text = GetDescription(num);
        txt_atk.Text = num == Doorman ? "0" : ReinforceText.NowAndNext(data.Atk, data.NextLvAtk, data.IsLevelMax);
        txt_hp.Text = ReinforceText.NowAndNext(data.Hp, data.NextLvHp, data.IsLevelMax);
        txt_atkSpeed.Text = GetSpeed(num);
        buttons.ExpCost = ReinforceText.ExpCost(data);
        _screen.SetText();
    }

    public void OnClickReinforceWithExp()
    {
        var data = ChainStoreData._unitData[_currentUnit];
        if (data.IsLevelMax)
        {
            ReinforceLayout.ShowMaxLevel();
            return;
        }
        if (ChainStoreData.UsableExp < data.ExpCost)
        {
            ReinforceLayout.ShowNotEnoughExp();
            return;
        }
        ChainStoreData.UnitLevelUpWithExp(_currentUnit);
        Raised();
        AnalyticsSender.SendEvent("Exp_ChainStore_Upgrade_Unit" + (_currentUnit + 1));
    }

    public void OnClickReinforceWithMana()
    {
        var data = ChainStoreData._unitData[_currentUnit];
        if (data.IsLevelMax)
        {
            ReinforceLayout.ShowMaxLevel();
            return;
        }
        if (DataMgr.Instance.Mana < LevelUpButtons.ManaCost)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        DataMgr.Instance.SubtractMana(LevelUpButtons.ManaCost);
        data.LevelUp();
        Raised();
        AnalyticsSender.SendEvent("Mana_ChainStore_Upgrade_Unit" + (_currentUnit + 1));
    }

    public void OnClickUnitReinforceWithAds()
    {
        if (ChainStoreData._unitData[_currentUnit].IsLevelMax)
        {
            ReinforceLayout.ShowMaxLevel();
            return;
        }
        RewardedAdsMgr.Instance.PlayAds(eADSTYPE.ReinforceCSUnit, AdsRewardEvent);
    }

    /// <summary>The ad was watched: the level-up is drawn, and only a success raises the level.</summary>
    public void AdsRewardEvent()
    {
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdsRewardEvent;
        bool success = ChainStoreData.IsReinforceSuccess();
        Popups.Instance.ShowResultReinforceWithAds(_currentUnit, success);
        if (!success) return;
        ChainStoreData._unitData[_currentUnit].LevelUp();
        Raised();
        AnalyticsSender.SendEvent("Ads_ChainStore_Upgrade_Unit" + (_currentUnit + 1));
    }

    void Raised()
    {
        SetInfo(_currentUnit);
        animators[_currentUnit - 1].SetTrigger("LevelUp");
        _imgLvUp.Play();
    }

    /// <summary>A unit on a tile beside its name, which shows that unit.</summary>
    sealed class UnitButton : SlabButton
    {
        public UnitButton(int number, Action<int> onClick) : base(new Row(10)
        {
            Plates.Tile(new Image($"chain-store/units/unit-{number}", 60), side: 64),
            new Label(TextStyle.Caption, GetName(number), align: Align.Left) { Stretch = true },
        }, Color.White, () => onClick(number), $"OnClickUnitInfo:{number}") => Size = new(292, 74);
    }
}
