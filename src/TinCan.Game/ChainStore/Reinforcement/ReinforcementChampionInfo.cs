/*
 * Shows one champion at a time with its stats, and supplies the champion-specific steps of the
 * level-up flow in ReinforcePanel. A click on a tile runs OnClickChampionInfo, which switches the
 * figure and lets SetInfo write the texts, the price and the tiles. The pick is kept in
 * _currentAlba, from which the base class gets the record to raise and the name for its events.
 * After a rise the base calls Raised, which rewrites the same champion and plays its throw.
 */
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>The champions' tab: the nine part-timers, the one picked at work, its stats now and next, and its level-ups.</summary>
public sealed class ReinforcementChampionInfo : ReinforcePanel
{
    static readonly Clip Idle = new Clip("idle", 2.6f, Loops: true).Swing("head", 3, -3).Swing("arm-throw", -5, 7).Swing("arm-back", 4, -4);

    /// <summary>
    /// The arm winds up to 120 at 0.18 s, whips through to -60 at 0.3 s and is back at 0 when the
    /// clip ends at 0.5 s, while the body leans with it. Next must match the name of the Idle clip,
    /// to which the figure returns.
    /// </summary>
    static readonly Clip Throw = new Clip("Atk", 0.5f) { Next = "idle" }
        .Rotate("arm-throw", (0, 0), (0.18f, 120), (0.3f, -60), (0.5f, 0))
        .Rotate("body", (0, 0), (0.18f, 6), (0.3f, -6), (0.5f, 0));

    readonly FigureLayers anim_alba;
    readonly Animator[] animators;
    readonly Label txt_name = new(TextStyle.Heading, align: Align.Left);
    readonly Label txt_description = new(TextStyle.Quiet, align: Align.Left);
    readonly Label txt_atk = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_atkSpeed = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_feature = new(TextStyle.Body with { Color = Palette.DeepInfo }, align: Align.Left);
    readonly ChampionButton[] champions;

    /// <summary>
    /// Builds the nodes but writes no champion's texts; those stay empty until OnClickChampionInfo
    /// or SetInfo is called.
    /// </summary>
    public ReinforcementChampionInfo(ChainStoreReinforcement screen) : base(screen, "OnClickAlbaReinforceWithAds")
    {
        // The values come sorted, and the arrays built from them are indexed by the enum's number.
        // That holds only while the members run from 0 without gaps.
        var albas = Enum.GetValues<eEL1_ALBA>();
        var puppets = albas.Select(alba => new Puppet($"chain-store/champions/{alba}", 2.4f)).ToArray();
        // Each figure runs 5% faster than the one before, the first at 1 and the fifth at 1.2, so
        // they do not sway in step. The throw speeds up with the idle.
        animators = [.. puppets.Select((puppet, i) => puppet.Attach(new Animator(Idle, Throw) { Speed = 1 + 0.05f * i }))];
        foreach (var animator in animators) animator.OnTrigger("Atk", "Atk");
        anim_alba = new FigureLayers(puppets);

        champions = [.. albas.Select(alba => new ChampionButton(alba, OnClickChampionInfo))];
        var grid = new Grid(3, 8).Holding(champions);
        // The panel has to be the first child, since the base class arranges that one and takes
        // its size.
        Add(ReinforceLayout.Panel(
            grid.Sized(292, 0),
            ReinforceLayout.Stage(anim_alba, LevelUpSign),
            new Column(10)
            {
                txt_name.Stretched(),
                txt_description.Stretched(),
                ReinforceLayout.StatRow("chain-store/team/attack", txt_atk),
                ReinforceLayout.StatRow("chain-store/team/speed", txt_atkSpeed),
                txt_feature.Stretched(),
            },
            Buttons));
        Size = Children[0].Size;
    }

    public eEL1_ALBA _currentAlba { get; private set; } = eEL1_ALBA.Beggar;

    /// <summary>
    /// Looked up anew at each use, so it follows the pick without a copy to keep in step.
    /// </summary>
    protected override ChainStoreLevelData Current => ChainStoreData._albaData[_currentAlba];

    protected override eADSTYPE AdPlacement => eADSTYPE.ReinforceCSAlba;

    protected override string EventName => _currentAlba.ToString();

    public void OnClickChampionInfo(int index)
    {
        anim_alba.Show();
        anim_alba.Choose(index);
        SetInfo((eEL1_ALBA)index);
    }

    /// <summary>
    /// Leaves the figure alone: a caller that changes champion must also choose the figure, as
    /// OnClickChampionInfo does.
    /// </summary>
    public void SetInfo(eEL1_ALBA alba)
    {
        _currentAlba = alba;
        var data = ChainStoreData._albaData[alba];
        txt_name.Text = $"{Loc.Get(alba.ToString())} Lv{data.Level}";
        txt_description.Text = TextConfig.GetDescription(alba);
        txt_atk.Text = ReinforceText.NowAndNext(data.Atk, data.NextLvAtk, data.IsLevelMax);
        txt_atkSpeed.Text = TextConfig.GetSpeed(alba);
        txt_feature.Text = TextConfig.GetFeature(alba);
        Buttons.ExpCost = ReinforceText.ExpCost(data);
        // All tiles are written again, not just the picked one, so that the previous pick loses
        // its yellow and a raised level shows on its badge.
        foreach (var (i, champion) in champions.Index())
        {
            champion.Level = ChainStoreData._albaData[(eEL1_ALBA)i].Level;
            champion.Chosen = i == (int)alba;
        }
        Refreshed();
    }

    protected override void LevelUpWithExp() => ChainStoreData.AlbaLevelUpWithExp(_currentAlba);

    protected override void ShowAdResult(bool success) => Popups.Instance.ShowResultReinforceWithAds(_currentAlba, success);

    protected override void Raised()
    {
        // The level has already risen here, so SetInfo reads the new stats and the next price.
        SetInfo(_currentAlba);
        animators[(int)_currentAlba].SetTrigger("Atk");
        LevelUpSign.Play();
    }

    /// <summary>A part-timer's face on a tile over its level, which shows that champion; yellow while it is shown.</summary>
    sealed class ChampionButton : Button
    {
        readonly InkedBox tile = new(Color.White, 14) { Size = new(92, 92) };
        readonly Label level = new(TextStyle.Light with { Size = 18 }) { Wraps = false };

        public ChampionButton(eEL1_ALBA alba, Action<int> onClick) : base(() => onClick((int)alba), $"OnClickChampionInfo:{(int)alba}")
        {
            // Set before the children are built, because the second InkedBox below copies it.
            Size = tile.Size;
            // The portrait is 124 wide in a clipped window of 82 and shifted by 14, so only part
            // of it shows.
            var window = new Node { Size = new(82, 82), Clips = true };
            window.Add(new Image($"dialogue/portraits/{alba}", 124).At(0, -14));
            this.Holding(tile, window, new InkedBox(Color.White.WithAlpha(0), 14) { Size = Size }, Plates.Badge(level).At(0, -42));
            Attach(new ButtonClick(pressed: 1.06f, hovered: 1.03f));
            Attach(new ButtonClickSound());
        }

        public int Level { set => level.Text = $"Lv {value}"; }

        public bool Chosen { set => tile.Fill = value ? Palette.Go : Color.White; }
    }
}
