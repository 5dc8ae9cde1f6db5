namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// The customers of an attempt. They are all made when the attempt is prepared, each with the ring level it will want, and
/// one walks in every few seconds: the first after five seconds, then at the stage's pace. From stage 11 one in four is a
/// couple. Single customers come in shuffled order, couples in the order they were made, so the demanding couples come first.
/// </summary>
public sealed class peopleSpawnerOfJewelShop : Node
{
    public const float STARTDELAY = 5.0f;

    /// <summary>Customers made beyond the rings to sell, for each list.</summary>
    public const int Spare = 20;

    public const int StartPos1 = 0, StartPos2 = 1, DestPos1 = 2, DestPos2 = 3, DestPos3 = 4, ExitPos1 = 5, ExitPos2 = 6,
        Edge1 = 7, Edge2 = 8;

    /// <summary>
    /// Where the customers walk, by feet: in at the shop's door, right along the back of the counter, back left along its
    /// front and out at the door. Served, they leave by the nearest edge: back out of the door, on to the right, or on out.
    /// </summary>
    public static readonly Vector2[] Points =
    [
        new(-530, 60), new(-390, 90), new(-100, 90), new(560, 90), new(460, 20), new(-390, 20), new(-530, 30),
        new(-720, 90), new(720, 90),
    ];

    public readonly DefenceOfRing _defenceOfRing;
    public readonly DefenceSlotBoard _slotBoard;
    public readonly List<PersonOfJewelShop> _peoples = [];
    public readonly List<CoupleOfJewelShop> _couples = [];
    public readonly List<int> _shuffleIndexs = [];

    public peopleSpawnerOfJewelShop(DefenceOfRing game, DefenceSlotBoard board)
    {
        (_defenceOfRing, _slotBoard) = (game, board);
        SortsByDepth = true;
    }

    public Vector2[] Route => Points;

    public int _currentIndex { get; private set; }

    public int _currentIndex2 { get; private set; }

    public float _spawnTime { get; private set; }

    public float _spawnDelay { get; private set; }

    public int _clearCount { get; private set; }

    public int _spawnedCount { get; private set; }

    public float _speed { get; private set; }

    public int _stageLv { get; private set; }

    public int _maxOrderCount { get; private set; }

    public bool _bPullStart { get; private set; }

    /// <summary>Every customer of the attempt, single and couple, in the order they were made.</summary>
    public IEnumerable<CustomerOfJewelShop> Customers => _peoples.Cast<CustomerOfJewelShop>().Concat(_couples);

    /// <summary>The level of the ring being dragged, if any.</summary>
    public int? DraggedLevel => _slotBoard.DraggedLevel;

    public void GameInit()
    {
        var record = DataMgr.Instance._townData._jewelShopData;
        _maxOrderCount = 0;
        _stageLv = record.StageLv;
        _clearCount = record.GetSpawndCntOfLv();
        _spawnedCount = _clearCount + Spare;
        _spawnDelay = record.GetSpawnedTimeOfLv();
        _speed = record.GetSpeedOfLv();
        GameReset();
        int min = GetMinRingNumverOfLv(), max = GetMaxRingNumverOfLv();
        var (people, couples) = (RingDefenceArt.People, RingDefenceArt.Couples);
        for (int i = 0; i < _spawnedCount; i++)
        {
            var person = Add(new PersonOfJewelShop(people[Template(i, people.Length, singles: true)]).Hidden());
            _peoples.Add(person);
            person.Init(this, _defenceOfRing._slodRingSpawner, _defenceOfRing._gageOfGoldStore, i, GetOrderNumber(min, max), _speed);
            if (_stageLv < 11) continue;
            var couple = Add(new CoupleOfJewelShop(couples[Template(i, couples.Length, singles: false)]).Hidden());
            _couples.Add(couple);
            couple.Init(this, _defenceOfRing._slodRingSpawner, _defenceOfRing._gageOfGoldStore, i, GetOrderNumber(min, max), _speed);
        }
        (_currentIndex, _currentIndex2, _spawnTime) = (0, 0, 0);
        for (int i = 0; i < _spawnedCount; i++) _shuffleIndexs.Add(i);
        Shuffle();
        _bPullStart = true;
    }

    public void GameReset()
    {
        foreach (var customer in Customers) customer.Destroy();
        _peoples.Clear();
        _couples.Clear();
        _shuffleIndexs.Clear();
    }

    /// <summary>The lowest level wanted at this stage: 1, then 2 from stage 6, then 3 from stage 11.</summary>
    public int GetMinRingNumverOfLv() => _stageLv <= 5 ? 1 : _stageLv <= 10 ? 2 : 3;

    /// <summary>The highest level wanted at this stage: 3, then 4 from stage 8, then 5 from stage 38.</summary>
    public int GetMaxRingNumverOfLv() => _stageLv <= 7 ? 3 : _stageLv <= 37 ? 4 : 5;

    /// <summary>
    /// The level the next customer made will want. The first few of an attempt want the highest level, more of them at
    /// higher stages; the rest want the lowest, or from stage 8 the lowest or the one above it.
    /// </summary>
    public int GetOrderNumber(int ordermin, int ordermax)
    {
        int k = ++_maxOrderCount;
        if (_stageLv <= 7) return k <= 2 * _stageLv ? ordermax : ordermin;
        int demanding = _stageLv <= 37 ? _stageLv - 7 : _stageLv - 37;
        return k <= demanding ? ordermax : ordermin + Rng.Range(0, 2);
    }

    /// <summary>Puts the single customers in a random order, drawing each place from those left.</summary>
    public void Shuffle()
    {
        Span<int> left = stackalloc int[_shuffleIndexs.Count];
        for (int i = 0; i < left.Length; i++) left[i] = _shuffleIndexs[i];
        int remaining = left.Length;
        _shuffleIndexs.Clear();
        while (remaining > 0)
        {
            int at = Rng.Range(0, remaining);
            _shuffleIndexs.Add(left[at]);
            left[(at + 1)..remaining].CopyTo(left[at..]);
            remaining--;
        }
    }

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        _spawnTime += Time.DeltaTime;
        if (_bPullStart)
        {
            if (_spawnTime <= STARTDELAY) return;
            (_spawnTime, _bPullStart) = (0, false);
            PullPeople();
        }
        else if (_spawnTime > _spawnDelay)
        {
            _spawnTime = 0;
            PullPeople();
        }
    }

    /// <summary>The next customer walks in: one time in four from stage 11 the next couple, otherwise the next single.</summary>
    public void PullPeople()
    {
        if (_currentIndex > _spawnedCount - 1 || _currentIndex2 > _spawnedCount - 1) return;
        if (_stageLv >= 11 && Rng.Range(0, 4) == 0)
        {
            var couple = _couples[_currentIndex2];
            if (couple.Active) return;
            couple.Show();
            _currentIndex2++;
            return;
        }
        var person = _peoples[_shuffleIndexs[_currentIndex]];
        if (person.Active) return;
        person.Show();
        _currentIndex++;
    }

    /// <summary>Sparkles over a customer who has just been handed a ring.</summary>
    public void PlayRingDrop(Vector2 at) => _defenceOfRing.PlayRingDrop(at);

    // Which of the figures a customer is drawn as: the first few stages keep to the first one or two, later stages use them all.
    int Template(int i, int count, bool singles)
    {
        bool firstTwo = singles ? _stageLv <= 26 : _stageLv <= 20;
        if (singles && _stageLv <= 5) return 0;
        if (!singles && _stageLv <= 15) return 0;
        if (!firstTwo || i % count <= 1) return i % count;
        return Rng.Range(0, 2);
    }
}
