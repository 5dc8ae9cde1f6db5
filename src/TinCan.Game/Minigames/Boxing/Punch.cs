using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Minigames.Boxing;

/// <summary>
/// The beggar in the ring, seen from behind his own gloves: his stamina bar and stats, a jab from the glove on the side
/// that was tapped, and the picture of him flat on the canvas when the coach's punches empty him.
/// </summary>
public sealed class Punch : Node
{
    public readonly MatchBoxingMaster _matchBoxingMaster;
    public readonly Image _gloveLeft = new("minigames/boxing/glove-left"), _gloveRight = new("minigames/boxing/glove-right");
    public readonly Animator anim_punchLeft, anim_punchRight;
    public readonly Image _beggarDown = new("minigames/boxing/beggar-down");
    public readonly Gauge _hpBar = new(260, 30, Palette.Progress);
    public readonly Label txt_beggarStat = new(TextStyle.Light with { Size = 22 });
    public readonly ParticleEffect _punchEffect = new(BoxingParticles.Punch);

    public Punch(MatchBoxingMaster match)
    {
        _matchBoxingMaster = match;
        anim_punchLeft = Glove(_gloveLeft, "Left", towards: 120);
        anim_punchRight = Glove(_gloveRight, "Right", towards: -120);
        this.Holding(_beggarDown.AtPixel(640, 560).Hidden(), _gloveLeft.AtPixel(470, 640), _gloveRight.AtPixel(810, 640), _punchEffect);
    }

    public int _hp { get; private set; }
    public int _maxHP { get; private set; }
    public int _punchPower { get; private set; }
    public bool _bDown { get; private set; }

    /// <summary>The middle of the screen, which divides the left glove's half from the right's.</summary>
    public float _centerX { get; } = 0;

    static float StatOf(eSTAT stat) => DataMgr.Instance._statData.GetValue(stat);

    /// <summary>His stats, taken fresh: the power-up doubles the punch while it runs.</summary>
    public void GameInit()
    {
        _maxHP = (int)StatOf(eSTAT.Stamina);
        _punchPower = (int)StatOf(eSTAT.PunchPower) * (_matchBoxingMaster._boxingGym._bTimerOn ? 2 : 1);
        _hp = _maxHP;
        (_hpBar.Max, _hpBar.Value, _hpBar.Text) = (_maxHP, _maxHP, $"{_maxHP}");
        _bDown = false;
        ActiveDownMotion(false);
        txt_beggarStat.Text = $"<color=cyan>{Loc.Get("PunchPower")} : {_punchPower}</color>\n"
            + $"<color=yellow>{Loc.Get("Stamina")} : {_maxHP}</color>";
    }

    /// <summary>The power-up has run out: the punch is the stat again.</summary>
    public void PunchBuffFinished() => _punchPower = (int)StatOf(eSTAT.PunchPower);

    /// <summary>Doubles the punch, as the power-up does when it is granted.</summary>
    public void PunchBuffStarted() => _punchPower *= 2;

    /// <summary>A tap at a canvas point: the glove on its side jabs the cheek across from it. Nothing while he swings or is down.</summary>
    public void PunchAttack(Vector2 touchPos)
    {
        var master = _matchBoxingMaster._boxingMaster;
        if (master._bAttack || master._bDown) return;
        bool bRight;
        Node cheek;
        if (touchPos.X > _centerX)
        {
            anim_punchRight.SetTrigger("Right");
            (bRight, cheek) = (false, master._rightCheek);
        }
        else
        {
            anim_punchLeft.SetTrigger("Left");
            (bRight, cheek) = (true, master._leftCheek);
        }
        master.Damage(_punchPower, bRight);
        _punchEffect.Position = ToLocal(cheek.ToWorld(Vector2.Zero));
        _punchEffect.Play();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Punch);
    }

    /// <summary>The coach's punch lands. The one that empties him knocks him out a frame later.</summary>
    public void Damage(int damage)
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
        (_hpBar.Value, _hpBar.Text) = (_hp, $"{_hp}");
    }

    public void Down()
    {
        _matchBoxingMaster.BeggarWin(false);
        _matchBoxingMaster._boxingMaster.Vanish();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Lose);
        ActiveDownMotion(true);
        (_hpBar.Value, _hpBar.Text) = (_hp, $"{_hp}");
    }

    public void ActivePunch(bool on)
    {
        _gloveLeft.Active = on;
        _gloveRight.Active = on;
    }

    public void ActiveDownMotion(bool on)
    {
        ActivePunch(!on);
        _beggarDown.Active = on;
    }

    static Animator Glove(Image glove, string trigger, float towards)
    {
        var animator = new Animator(BoxingClips.GloveRest, BoxingClips.Jab(trigger, towards)).OnTrigger(trigger, trigger);
        glove.Attach(animator);
        return animator;
    }
}
