using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Boxing;

/// <summary>
/// Coach Jo in the ring: his stamina bar and stats, his guard, his swing on a fixed beat, his words at every punch that
/// lands, and the aura of the stronger coaches. He cannot be hit while he swings; the end of the swing frees him.
/// </summary>
public sealed class BoxingMaster : Node
{
    /// <summary>The lowest level whose coach shows his aura.</summary>
    public const int HALOEVEL = 9;

    /// <summary>From this level the aura also comes back by itself, every half second.</summary>
    public const int HaloTimerLevel = 10;

    /// <summary>The size he is drawn at in the ring.</summary>
    public const float DrawnAt = 0.85f;

    const int FirstLine = 1, LastHitLine = 18, DownLine = 20;
    const string AwakeFace = "face-1", DazedFace = "face-2";

    public readonly MatchBoxingMaster _matchBoxingMaster;
    public readonly Puppet anim_boxingMaster = new("minigames/boxing/master", DrawnAt);
    public readonly Image _haloEffect = new("minigames/boxing/aura", 660 * DrawnAt);
    public readonly Node[] _talkBox;
    public readonly Label txt_talk_right, txt_talk_left, txt_talk_down;
    public readonly Gauge _hpBar = new(600, 34, Palette.Danger);
    public readonly Label txt_masterStat = new(TextStyle.Light with { Size = 22 });
    public readonly Node _leftCheek = new(), _rightCheek = new();

    readonly Animator animator;

    public BoxingMaster(MatchBoxingMaster match)
    {
        _matchBoxingMaster = match;
        animator = new Animator(BoxingClips.Guard, BoxingClips.Swing, BoxingClips.HitRight, BoxingClips.HitLeft, BoxingClips.Fall)
            .OnTrigger(BoxingClips.Start, BoxingClips.Start)
            .OnTrigger(BoxingClips.Attack, BoxingClips.Attack)
            .OnTrigger(BoxingClips.DamageRight, BoxingClips.DamageRight)
            .OnTrigger(BoxingClips.DamageLeft, BoxingClips.DamageLeft)
            .OnTrigger(BoxingClips.Down, BoxingClips.Down)
            .On(BeIdle, BoxingClips.AttackOver);
        anim_boxingMaster.Attach(animator);
        // His cheeks, seen from the player: his right cheek is on the left of the screen.
        anim_boxingMaster.Holding(_rightCheek.At(-40, 80), _leftCheek.At(40, 80));
        (txt_talk_right, txt_talk_left, txt_talk_down) = (Talk(), Talk(), Talk());
        _talkBox =
        [
            Box("talk-right", txt_talk_right).At(330, 100),
            Box("talk-left", txt_talk_left).At(-330, 100),
            Box("talk-down", txt_talk_down).At(205, -135),
        ];
        this.Holding([_haloEffect.At(0, 60), anim_boxingMaster.At(0, 10), .. _talkBox]);
    }

    public int _hp { get; private set; }
    public int _maxHP { get; private set; }
    public int _powerPercent { get; private set; }
    public int _boxingLv { get; private set; }
    public int _punchPower { get; private set; }
    public float _attackCycle { get; private set; }
    public float _talkOffCycle { get; private set; }
    public float _haloCycle { get; private set; }
    public bool _bDown { get; private set; }
    public bool _bAttack { get; private set; }
    public bool _bRight { get; private set; }

    /// <summary>The clip he is playing.</summary>
    public string Pose => animator.Current;

    static BoxingGymData Record => DataMgr.Instance._townData._boxingGymData;

    /// <summary>The coach of the gym's level, fresh, with his opening line.</summary>
    public void GameInit()
    {
        SetStrength(Record.BoxingLv, mission: false);
        _talkOffCycle = 0.7f;
        _haloCycle = 0.5f;
        ShowOnly(0);
        anim_boxingMaster.Show();
        anim_boxingMaster.Choose(AwakeFace);
        animator.Play(BoxingClips.Start);
        _haloEffect.Hide();
    }

    /// <summary>The noodle cook's old sparring partner: a fixed coach of level 5 for the mission bout.</summary>
    public void SettingToMission() => SetStrength(5, mission: true);

    public void GameStart()
    {
        animator.SetTrigger(BoxingClips.Start);
        HaloOnAfterLv10(true);
    }

    /// <summary>A punch lands: on his right cheek when <paramref name="bRight"/>. The punch that empties him knocks him out a frame later.</summary>
    public void Damage(int damage, bool bRight)
    {
        _hp -= damage;
        if (_hp <= 0)
        {
            _hp = 0;
            if (_bDown) return;
            _bDown = true;
            _matchBoxingMaster.KnockOut(Down);
            return;
        }
        _bRight = bRight;
        CheckHp();
    }

    public void CheckHp()
    {
        _hpBar.Value = _hp;
        _hpBar.Text = $"{_hp}";
        animator.SetTrigger(_bRight ? BoxingClips.DamageRight : BoxingClips.DamageLeft);
        HaloOnAfterLv10(false);
        ChanegTalk();
    }

    /// <summary>His swing: the beggar takes his punch and the ring shakes. He cannot be hit until the swing ends.</summary>
    public void PunchAttack()
    {
        _bAttack = true;
        animator.SetTrigger(BoxingClips.Attack);
        _matchBoxingMaster._punch.Damage(_punchPower);
        _matchBoxingMaster.Shake();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Punch);
        HaloOnAfterLv10(false);
    }

    /// <summary>The end of his swing.</summary>
    public void BeIdle()
    {
        _bAttack = false;
        HaloOnAfterLv10(true);
    }

    public void HaloOnAfterLv10(bool on)
    {
        if (_boxingLv < HALOEVEL) return;
        if (on && !_haloEffect.Active) _haloEffect.Show();
        else if (!on && _haloEffect.Active) _haloEffect.Hide();
    }

    public void Down()
    {
        _bDown = true;
        animator.SetTrigger(BoxingClips.Down);
        _matchBoxingMaster._punch.ActivePunch(false);
        _matchBoxingMaster.BeggarWin(true);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Win);
        CheckHp();
        // The knock-out's own pose and words come after the hit's that the bar refresh asked for.
        animator.ResetTrigger(_bRight ? BoxingClips.DamageRight : BoxingClips.DamageLeft);
        animator.Play(BoxingClips.Down);
        anim_boxingMaster.Choose(DazedFace);
        _haloEffect.Hide();
        DownTalk();
    }

    /// <summary>A word at a punch, in the box on the side that was hit.</summary>
    public void ChanegTalk()
    {
        string line = Loc.Get($"BoxingMasterMonologue{Rng.Range(FirstLine + 1, LastHitLine + 1)}");
        if (_bRight)
        {
            txt_talk_left.Text = line;
            ShowOnly(1);
        }
        else
        {
            txt_talk_right.Text = line;
            ShowOnly(0);
        }
    }

    public void DownTalk()
    {
        txt_talk_down.Text = Loc.Get($"BoxingMasterMonologue{DownLine}");
        ShowOnly(2);
    }

    public void TalkBoxOff()
    {
        foreach (var box in _talkBox) box.Hide();
    }

    /// <summary>Hides his words and himself, as when the beggar is the one on the floor.</summary>
    public void Vanish()
    {
        TalkBoxOff();
        anim_boxingMaster.Hide();
        _haloEffect.Hide();
    }

    void SetStrength(int level, bool mission)
    {
        _boxingLv = level;
        _maxHP = Record.GetMasterHpOfLv(mission);
        _powerPercent = Record.GetMasterPunchPowerPercentOfLv(mission);
        _attackCycle = Record.GetMasterAttackCylceOfLv(mission);
        _punchPower = Record.GetMasterPowerOfLv(mission);
        _hp = _maxHP;
        (_hpBar.Max, _hpBar.Value, _hpBar.Text) = (_maxHP, _maxHP, $"{_maxHP}");
        (_bDown, _bAttack) = (false, false);
        txt_masterStat.Text = $"{Loc.Get("BoxingMaster")} Lv{level}\n<color=cyan>{Loc.Get("PunchPower")} : {_punchPower}</color>\n"
            + $"<color=yellow>{Loc.Get("Stamina")} : {_maxHP}</color>";
        txt_talk_right.Text = Loc.Fill($"BoxingMasterMonologue{FirstLine}", $"{_powerPercent}");
    }

    void ShowOnly(int box)
    {
        _matchBoxingMaster.TalkShown();
        for (int i = 0; i < _talkBox.Length; i++) _talkBox[i].Active = i == box;
    }

    static Label Talk() => new(TextStyle.Body with { Size = 22 }) { Width = 250 };

    static Node Box(string picture, Label text) => new Node { new Image($"minigames/boxing/{picture}"), text.At(0, 8) };
}
