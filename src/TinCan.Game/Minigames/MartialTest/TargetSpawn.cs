namespace TinCan.Game.Minigames.MartialTest;

/// <summary>
/// Brings the targets along their lanes: a pool of fifteen in a new random order every game, pulled in turn from the left,
/// each one left in the pool until it has gone off the screen. A target that reaches the strike zone waits in the hit list
/// to be struck; one that slips past the zone unstruck ends the game.
/// </summary>
public sealed class TargetSpawn : Node
{
    public const int TARGETCOUNT = 15;
    public const float KICK_YPOS = 95, HAND_YPOS = -200, GAP = 80;

    /// <summary>Where targets come in, at the left, and where they are struck, in front of the beggar.</summary>
    public const float SpawnX = -720, StrikeX = 300;

    /// <summary>A target joins the hit list this far before the strike point; past the point by half its width, it is missed.</summary>
    public const float NextZoneX = StrikeX - 140, PassOverX = StrikeX + Target.Side / 2;

    /// <summary>Off the screen: past the right edge, below the floor, or knocked away over the left edge.</summary>
    public const float GoneRight = 760, GoneLeft = -820, GoneBelow = -420;

    // The lanes of the pool: the kick pads and the boards that make up the fifteen.
    static readonly TargetType[] Templates =
    [
        TargetType.KICK, TargetType.HAND, TargetType.KICK, TargetType.HAND, TargetType.KICK, TargetType.HAND, TargetType.KICK,
        TargetType.HAND, TargetType.KICK, TargetType.HAND, TargetType.KICK, TargetType.HAND, TargetType.KICK, TargetType.HAND,
        TargetType.KICK,
    ];

    readonly Action<Target> passedBy;
    readonly Action<Target> struck;
    readonly ScoreSpawn scoreSpawn;
    readonly Node targetParent = new();

    /// <param name="passedBy">A target went past the strike point unstruck.</param>
    /// <param name="struck">A strike broke a target.</param>
    public TargetSpawn(ScoreSpawn scores, Action<Target> passedBy, Action<Target> struck)
    {
        (scoreSpawn, this.passedBy, this.struck) = (scores, passedBy, struck);
        Add(targetParent);
    }

    /// <summary>The pool in play order.</summary>
    public List<Target> _targets { get; private set; } = [];

    /// <summary>Targets in the strike zone not yet struck, oldest first.</summary>
    public List<Target> _nextTargets { get; private set; } = [];

    public int _targetIndex { get; private set; }

    public int _beltLevel { get; private set; }

    public Target? _lastTarget { get; private set; }

    bool _bFirstTarget;

    public void GameInit(int beltNum)
    {
        GameReset();
        scoreSpawn.GameInit();
        (_targetIndex, _bFirstTarget, _beltLevel) = (0, true, beltNum);
        var pool = new List<Target>();
        foreach (var type in Templates)
        {
            var target = targetParent.Add(new Target(type).Hidden());
            target.GameInit(SpeedOf(beltNum));
            pool.Add(target);
        }
        _targets = SpawnShuffle(pool);
    }

    /// <summary>How fast the targets slide at a level, in units a second.</summary>
    public static float SpeedOf(int level) => level * 20 + 200;

    static List<Target> SpawnShuffle(List<Target> pool)
    {
        var shuffled = new List<Target>(pool.Count);
        while (pool.Count > 0)
        {
            int pick = Rng.Range(0, pool.Count);
            shuffled.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
        return shuffled;
    }

    /// <summary>Brings on the next target of the pool, unless it is still on the screen from its last run.</summary>
    public void PullTarget()
    {
        if (_targets.Count == 0 || _targets[_targetIndex].Active) return;
        var target = _targets[_targetIndex];
        float y = target.targetType == TargetType.HAND ? HAND_YPOS : KICK_YPOS;
        float x;
        if (_bFirstTarget || _lastTarget is null)
        {
            x = SpawnX;
            _bFirstTarget = false;
        }
        else if (_lastTarget.X > SpawnX) x = Rng.Range(SpawnX, SpawnX + 50);
        else x = _lastTarget.X - GAP + Rng.Range(-4f, -1f) * 100;
        target.Position = new(x, y);
        target.ChangeTargetState(true);
        (target.EnteredNext, target.EnteredPassOver) = (false, false);
        target.Show();
        _lastTarget = target;
        _targetIndex = (_targetIndex + 1) % _targets.Count;
    }

    /// <summary>
    /// A strike at the oldest target in the hit list: it must stand on the strike point, by less than half its width, and
    /// be in the lane of the strike. Only that one target is tested, whatever else waits behind it.
    /// </summary>
    /// <returns>Whether it was struck.</returns>
    public bool CheckTouchTarget(bool bHandArea)
    {
        if (_nextTargets.Count == 0) return false;
        var target = _nextTargets[0];
        if (MathF.Abs(target.X - StrikeX) >= Target.Side / 2) return false;
        if ((target.targetType == TargetType.HAND) != bHandArea) return false;
        if (bHandArea) target.OnEffect(true);
        target.ChangeTargetState(false);
        scoreSpawn.PullScoreText(target.Position, Target.Side);
        _nextTargets.RemoveAt(0);
        struck(target);
        return true;
    }

    /// <summary>Nothing waits to be struck.</summary>
    public bool bTargetBroken() => _nextTargets.Count == 0;

    /// <summary>One step of play: every target moves on and meets the zones it has reached.</summary>
    public void Step(float seconds)
    {
        foreach (var target in _targets)
        {
            if (!target.Active) continue;
            target.Move(seconds);
            if (!target._bBroken && !target.EnteredNext && target.X >= NextZoneX)
            {
                target.EnteredNext = true;
                _nextTargets.Add(target);
            }
            if (!target._bBroken && !target.EnteredPassOver && target.X >= PassOverX)
            {
                target.EnteredPassOver = true;
                passedBy(target);
                return;
            }
            if (target.X > GoneRight || target.Y < GoneBelow || (target._bBroken && target.X < GoneLeft))
            {
                target.Hide();
                target.ChangeTargetState(true);
                _nextTargets.Remove(target);
            }
        }
    }

    /// <summary>Takes the pool and the texts down; the next game builds them anew.</summary>
    public void GameReset()
    {
        _lastTarget = null;
        foreach (var target in _targets) target.Destroy();
        _targets = [];
        _nextTargets = [];
        scoreSpawn.GameReset();
    }
}
