namespace TinCan.Game.Minigames.CoinFinding;

/// <summary>
/// The five cats and their shuffle. The mother brings the prize and one cat sits on it; then pairs of cats swap places,
/// one leaping over the top of a half circle and the other scuttling under it, faster at higher levels, until the fifth
/// new order of the cats has begun; then the cats can be picked.
/// </summary>
public sealed class Cats : Node
{
    public const int CatCount = 5, MAXWAVE = 5, COUNTMAX = 14;

    /// <summary>How far apart the cats stand once the prize is hidden, and the swap that is never made, from end to end.</summary>
    public const float Gap = 250, FarthestSwap = 950;

    const float HideAfter = 2.5f, HideTick = 0.1f;

    /// <summary>Six steps of play make the tenth of a second of the hiding count.</summary>
    const int HideTickSteps = 6;

    // She trots in from the right with the coins in her mouth, sets them down, and trots off again.
    static readonly Clip Appear = new Clip("Appear", 2.4f)
        .Move(Clip.Self, (0, 700, 0), (0.7f, 0, 0), (0.9f, 0, 14), (1.1f, 0, 0), (1.3f, 0, 14), (1.5f, 0, 0), (1.8f, 0, 0), (2.4f, 700, 0))
        .Swing("tail", -12, 12)
        .Event(2.4f, nameof(CatMomdActiveOff));

    static readonly Clip Away = new Clip("Away", 1, Loops: true).Move(Clip.Self, (0, 700, 0), (1, 700, 0));

    readonly FindCoins _game;
    readonly List<Cat> _cats = [];
    readonly Puppet mother = new("minigames/find-coins/mother", 1.1f, Pivots.Bottom);
    readonly Animator anim_Mom;
    List<int> _shuffleIndexs = [];
    Vector2 _firstPick, _secondPick;
    float _playTime, _startTime, _journeyTime, _ShuffleTime, _checkTime, hiding;
    int _playNum, _wave, _shuffleCnt, hidingSteps;
    bool hidingRuns, over;

    public Cats(FindCoins game)
    {
        _game = game;
        anim_Mom = mother.Attach(new Animator(Away, Appear).On(CatMomdActiveOff));
        anim_Mom.OnTrigger("Appear", Appear.Name);
        Add(mother.At(820, -30).Hidden());
    }

    public IReadOnlyList<Cat> All => _cats;

    /// <summary>The cat that hides the prize.</summary>
    public int _selectCatNum { get; private set; }

    /// <summary>The prize is hidden and the shuffle runs.</summary>
    public bool _bHide { get; private set; }

    /// <summary>The seconds that the current swap takes.</summary>
    public float JourneyTime => _journeyTime;

    /// <summary>Swaps made so far.</summary>
    public int Swaps { get; private set; }

    /// <summary>The shuffle is over and the cats can be picked.</summary>
    public bool IsOver => over;

    /// <summary>The most recent pair of places swapped, by their x in the row.</summary>
    public (float From, float To) LastSwap { get; private set; }

    public float _gapCoefficient { get; private set; } = 1;

    public void GameInit(bool bMissionGame)
    {
        for (int i = 0; i < CatCount; i++)
        {
            var cat = Add(new Cat(this, i).Hidden());
            cat.GameInit();
            cat.Position = new(50 + 150 * i, -40);
            cat.Show();
            _cats.Add(cat);
        }
        _shuffleIndexs = [0, 1, 2, 3, 4];
        (_bHide, _wave, _shuffleCnt, _selectCatNum, _playNum, Swaps, over, hidingRuns) = (false, 0, 0, 0, 0, 0, false, false);
        _checkTime = _journeyTime + 0.1f;
        _ShuffleTime = _journeyTime = DataMgr.Instance._townData._townWallData.GetShuffleTimeOfLv(bMissionGame);
        _playTime = 0;
        mother.Show();
        anim_Mom.Play(Away.Name);
        Shuffle();
        _gapCoefficient = 1;
    }

    /// <summary>The mother brings the prize, and in two and a half seconds a cat sits on it.</summary>
    public void CatMomDisappear()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        mother.Show();
        anim_Mom.SetTrigger("Appear");
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Cat);
        (hiding, hidingRuns) = (0, true);
        AddHiding();
    }

    public void CatMomdActiveOff() => mother.Hide();

    public void MoveStart() => _bHide = true;

    public void Picked(Cat cat, bool success)
    {
        foreach (var each in _cats) each.btn_cat.Interactable = false;
        _game.SucccesOver(success);
    }

    public void GameReset()
    {
        foreach (var cat in _cats) cat.Destroy();
        _cats.Clear();
        _shuffleIndexs.Clear();
        (_bHide, hidingRuns) = (false, false);
    }

    // The number keys pick by place, 1 the cat furthest left, once the cats can be picked and nothing covers them.
    protected override void OnUpdate()
    {
        if (!over || !InputMgr.Instance._bPlayingGame || PopupMgr.Instance.IsPeek() != _game) return;
        for (int place = 0; place < CatCount; place++)
        {
            if (!Touches.KeyWentDown(Key.Digit1 + place)) continue;
            _cats.OrderBy(cat => cat.X).ElementAt(place).CatUp();
            return;
        }
    }

    // Counted up a tenth of a second at a time, so that the cats take their places on the twenty-sixth count.
    void AddHiding()
    {
        hiding += HideTick;
        if (hiding <= HideAfter) return;
        hidingRuns = false;
        for (int i = 0; i < _cats.Count; i++) _cats[i].Position = new(Gap * i, 40);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Shuffle);
        _selectCatNum = Rng.Range(0, CatCount);
        for (int i = 0; i < _cats.Count; i++) _cats[i].SelectHider(i == _selectCatNum, _game._bMissionGame);
    }

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        if (hidingRuns && ++hidingSteps >= HideTickSteps)
        {
            hidingSteps = 0;
            AddHiding();
        }
        if (!_bHide) return;
        _playTime += Time.DeltaTime;
        if (_playNum > 0)
        {
            MoveCat(_firstPick, _secondPick, _cats[_shuffleIndexs[_playNum]]);
            MoveCat(_secondPick, _firstPick, _cats[_shuffleIndexs[_playNum + 1]]);
        }
        _checkTime += Time.DeltaTime;
        if (_checkTime <= _journeyTime) return;
        _checkTime = 0;
        if (_wave > MAXWAVE - 1)
        {
            over = true;
            foreach (var cat in _cats) cat.CatBtnActive(true);
        }
        else AddPlayNum();
    }

    // The next pair: along the current order of the cats, and a new order when it runs out; the two ends are never a pair.
    void AddPlayNum()
    {
        while (true)
        {
            foreach (var cat in _cats) cat.SetAnimation(jump: false, slide: false);
            if (_shuffleCnt > COUNTMAX)
            {
                _wave = MAXWAVE;
                return;
            }
            if (_playNum + 1 < _shuffleIndexs.Count - 1) _playNum++;
            else
            {
                _shuffleIndexs = [0, 1, 2, 3, 4];
                Shuffle();
                (_playNum, _shuffleCnt) = (1, _shuffleCnt + 1);
                if (_wave <= MAXWAVE - 1) _wave++;
            }
            _firstPick = _cats[_shuffleIndexs[_playNum]].Position;
            _secondPick = _cats[_shuffleIndexs[_playNum + 1]].Position;
            _startTime = _playTime;
            bool up = _firstPick.X < _secondPick.X;
            _cats[_shuffleIndexs[_playNum]].SetAnimation(jump: up, slide: !up);
            _cats[_shuffleIndexs[_playNum + 1]].SetAnimation(jump: !up, slide: up);
            if (Math.Abs(_firstPick.X - _secondPick.X) < FarthestSwap * _gapCoefficient) break;
        }
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Shuffle);
        _journeyTime = Rng.Range(0.5f * _ShuffleTime, _ShuffleTime);
        Swaps++;
        LastSwap = (_firstPick.X, _secondPick.X);
    }

    // Along half a circle about the middle of the two places. The middle is set a hair below the line for the cat going
    // right and a hair above it for the one going left, so that the two directions, nearly opposite, turn the short way
    // round: over the top for the first and under the bottom for the second.
    void MoveCat(Vector2 from, Vector2 to, Cat cat)
    {
        float t = Math.Clamp((_playTime - _startTime) / _journeyTime, 0, 1);
        var centre = (from + to) / 2 + new Vector2(0, from.X <= to.X ? -_gapCoefficient : _gapCoefficient);
        Vector2 a = from - centre, b = to - centre;
        float start = MathF.Atan2(a.Y, a.X), turn = MathF.Atan2(b.Y, b.X) - start;
        if (turn > MathF.PI) turn -= MathF.Tau;
        if (turn < -MathF.PI) turn += MathF.Tau;
        float angle = start + turn * t, length = float.Lerp(a.Length(), b.Length(), t);
        cat.Position = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
    }

    // A fresh order of the five, each drawn from those left.
    void Shuffle()
    {
        var left = new List<int>(_shuffleIndexs);
        _shuffleIndexs.Clear();
        while (left.Count > 0)
        {
            int pick = Rng.Range(0, left.Count);
            _shuffleIndexs.Add(left[pick]);
            left.RemoveAt(pick);
        }
    }
}
