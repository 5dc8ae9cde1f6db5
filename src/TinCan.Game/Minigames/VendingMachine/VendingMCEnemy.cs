namespace TinCan.Game.Minigames.VendingMachine;

/// <summary>
/// The machine as the opponent: 200 hit points, a picture that looks worse every 40 of them, a rock on every hit, and the
/// break, once it is hit again at none left.
/// </summary>
public sealed class VendingMCEnemy : Node
{
    public const int MAXHP = 200;

    /// <summary>The damage pictures, from whole to nearly broken.</summary>
    public static readonly string[] _machineBreaks = [.. Enumerable.Range(0, 5).Select(stage => $"minigames/vending-machine/machine:stage-{stage}")];

    // A hit rocks the cabinet on its feet and squashes it a little.
    static readonly Clip Still = new("Still", 1, Loops: true);

    static readonly Clip Rocked = new Clip("Rocked", 0.24f) { Next = "Still" }
        .Rotate(Clip.Self, (0, 0), (0.04f, -2.5f), (0.1f, 2), (0.16f, -1), (0.24f, 0))
        .Squash(Clip.Self, (0, 1, 1), (0.04f, 1.03f, 0.96f), (0.12f, 0.99f, 1.01f), (0.24f, 1, 1));

    // The break: the wreck drops in with a bounce and its smoke rises; at its end the game is over.
    static readonly Clip Standing = new("Standing", 1, Loops: true);

    static readonly Clip Collapse = new Clip("Collapse", BreakSeconds)
        .Squash(Clip.Self, (0, 1.1f, 0.8f), (0.12f, 0.94f, 1.06f), (0.24f, 1.02f, 0.98f), (0.36f, 1, 1))
        .Move("smoke", (0, 0, -60), (BreakSeconds, 0, 40))
        .Fade("smoke", (0, 0), (0.3f, 1), (BreakSeconds, 0.6f))
        .Fade("sparks", (0, 1), (0.1f, 0), (0.2f, 1), (0.3f, 0), (0.5f, 1), (0.7f, 0), (1, 1), (1.2f, 0))
        .Event(BreakSeconds, BreakEvent);

    /// <summary>How long the wreck takes to settle before the result.</summary>
    public const float BreakSeconds = 1.6f;

    public const string BreakEvent = "BreakEnd";

    public readonly Image img_vendingMC = new(_machineBreaks[0]) { Size = new(340, 480), Pivot = Pivots.Bottom };
    public readonly Puppet _vedingMcDead = new("minigames/vending-machine/broken", 1, Pivots.Bottom);
    public readonly Gauge _hpBar = new(200, 28, Palette.Coral, MAXHP);

    readonly Node cabinet = new() { Pivot = Pivots.Bottom };
    readonly Animator anim_vendingMC = new(Still, Rocked), anim_wreck = new(Standing, Collapse);

    public VendingMCEnemy()
    {
        cabinet.Add(img_vendingMC);
        cabinet.Attach(anim_vendingMC.OnTrigger("rotate", Rocked.Name));
        _vedingMcDead.Attach(anim_wreck.On(() => Settled?.Invoke(), BreakEvent));
        this.Holding(cabinet, _vedingMcDead.Hidden());
    }

    public int _hp { get; private set; }

    public bool _bDead { get; private set; }

    /// <summary>Which of the damage pictures shows.</summary>
    public int Stage { get; private set; }

    /// <summary>Raised at each new damage picture, for the pieces that fall off.</summary>
    public event Action<int>? Damaged;

    /// <summary>Raised when the machine breaks, before the wreck settles.</summary>
    public event Action? Broke;

    /// <summary>Raised once the wreck has settled.</summary>
    public event Action? Settled;

    /// <summary>Whole again: full hit points, the first picture, the wreck put away.</summary>
    public void GameInit()
    {
        (_hp, _bDead) = (MAXHP, false);
        _hpBar.Max = MAXHP;
        CheckHp();
        Stage = 0;
        img_vendingMC.Path = _machineBreaks[0];
        cabinet.Show();
        _vedingMcDead.Hide();
        anim_wreck.Play(Standing.Name);
    }

    /// <summary>
    /// A hit: while there are hit points it takes them and rocks; at none left the next hit breaks it. So the 200th hit
    /// leaves it standing at nothing, and the 201st breaks it.
    /// </summary>
    public void Hit(int damage)
    {
        if (_hp > 0)
        {
            _hp = Math.Max(0, _hp - damage);
            CheckHp();
            ChangeVendingMC();
            anim_vendingMC.SetTrigger("rotate");
            return;
        }
        _hp = 0;
        if (!_bDead) Dead();
    }

    public void CheckHp()
    {
        _hpBar.Value = _hp;
        _hpBar.Text = $"{_hp}";
    }

    public void ChangeVendingMC()
    {
        int stage = _hp switch { >= 161 => 0, >= 121 => 1, >= 81 => 2, >= 41 => 3, _ => 4 };
        if (stage == Stage) return;
        Stage = stage;
        img_vendingMC.Path = _machineBreaks[stage];
        Damaged?.Invoke(stage);
    }

    public void Dead()
    {
        _bDead = true;
        cabinet.Hide();
        _vedingMcDead.Show();
        anim_wreck.Play(Collapse.Name);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.VMDestroy);
        Broke?.Invoke();
    }
}
