namespace TinCan.Game.Progress.Christmas.Visitors;

/// <summary>Keeps the reindeer and the six animals, and sends the animals out in turn.</summary>
public sealed class RudolfSpawner : Node
{
    const float FirstPullSeconds = 2;

    /// <summary>Twice round the right, top and left edges, clear of the district's buttons.</summary>
    static readonly Vector2[] _spawnPos =
    [
        Canvas.FromPixel(1280, 220), Canvas.FromPixel(530, 0), Canvas.FromPixel(0, 390),
        Canvas.FromPixel(1280, 380), Canvas.FromPixel(680, 0), Canvas.FromPixel(0, 520),
    ];

    readonly List<Rudolf> _animals = [];
    readonly Ticker _appearTime = new(FirstPullSeconds);
    int _currentIndex;

    /// <summary>Brings in a new troupe unless tonight's is here already, and starts the wait for the first animal.</summary>
    public void CheckAppearAnimal()
    {
        if (_animals.Count == 0)
        {
            _currentIndex = 0;
            foreach (var (i, spot) in _spawnPos.Index()) _animals.Add(Add(new Rudolf(spot, turn: i % 3 * 90 + 90)));
            Add(new RudolphEmptyLot().AtPixel(640, 578));
        }
        (_appearTime.Elapsed, _appearTime.Period) = (0, FirstPullSeconds);
    }

    public void ResetAnimal()
    {
        _animals.Clear();
        DestroyChildren();
    }

    protected override void OnUpdate()
    {
        if (_appearTime.Tick()) PullRudolf(Rng.Range(1, 3));
    }

    void PullRudolf(int count)
    {
        _appearTime.Period = Rng.Range(1f, 2f);
        for (int i = 0; i < count && !_animals[_currentIndex].IsOut; i++)
        {
            _animals[_currentIndex].CreateRudolf();
            _currentIndex = (_currentIndex + 1) % _animals.Count;
        }
    }
}
