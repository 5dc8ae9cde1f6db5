namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// The auto merge: every second or so the case merges pairs of equal rings by itself, up to one below the best ring that
/// this stage's customers want, each merge a ring flying from one tray into the other. The more trays bought, the quicker.
/// </summary>
public sealed class AutoMerge : AutoSkill
{
    public const int Type = 1, COUNT = 10;

    readonly DefenceSlotBoard _defenceSlotBoard;

    public AutoMerge(DefenceSlotBoard board, Node flights, BoardFlash flash)
        : base(RingDefenceArt.AutoMerge, "AutoMerge", "OnClickAutoMerge", "OnClickActiveAutoMerge")
    {
        (_defenceSlotBoard, anim_squre) = (board, flash);
        for (int i = 0; i < COUNT; i++) _rings.Add(flights.Add(new MoveRing().Hidden()));
        foreach (var ring in _rings) ring.GameInit(this);
    }

    /// <summary>The flying rings, used in turn.</summary>
    public readonly List<MoveRing> _rings = new(COUNT);

    /// <summary>The flash round the case at each pass.</summary>
    public BoardFlash anim_squre { get; }

    public float _checkTime { get; private set; }

    public int _currentIndex { get; private set; }

    /// <summary>Seconds between passes.</summary>
    public float _mergeTime { get; private set; }

    public override void GameInit()
    {
        base.GameInit();
        _checkTime = 0;
        foreach (var ring in _rings) ring.Hide();
        _currentIndex = 0;
        SetMergeTime();
    }

    /// <summary>A pass every second while seven or more trays are locked, every 0.9 s from six, every 0.85 s from three.</summary>
    public void SetMergeTime()
    {
        int locked = _defenceSlotBoard.CountOfLock();
        _mergeTime = locked >= 7 ? 1.0f : locked >= 4 ? 0.9f : 0.85f;
    }

    public override void OnClickAutoButton() => Popups.Instance.OpenAutoSkillPopup(Type);

    public override void UseActiveAuto()
    {
        base.UseActiveAuto();
        _defenceSlotBoard.AutoMerge();
    }

    public override void OnClickActiveAuto()
    {
        base.OnClickActiveAuto();
        _defenceSlotBoard.AutoMerge();
        if (_bOn) _checkTime = 0;
    }

    protected override void OnStep()
    {
        if (!_bOn || !InputMgr.Instance._bPlayingGame) return;
        _checkTime += Time.DeltaTime;
        if (_checkTime <= _mergeTime) return;
        anim_squre.Flash();
        _defenceSlotBoard.AutoMerge();
        _checkTime = 0;
    }

    /// <summary>Starts a flying ring, if the one whose turn it is has landed; false when it is still in the air.</summary>
    public bool OnAutoMoveRing(Vector2 slot, Vector2 dest, (int Row, int Column) destSlot, string ring)
    {
        var flying = _rings[_currentIndex];
        if (flying.Active) return false;
        flying.Show();
        flying.SetMoveInfo(slot, dest, destSlot, ring);
        _currentIndex = (_currentIndex + 1) % COUNT;
        return true;
    }

    public void CompleteRingToDestPos((int Row, int Column) destSlot) => _defenceSlotBoard.AutoMergeSlotToNextLv(destSlot);
}
