namespace TinCan.Game.Minigames.SubwayBegging;

/// <summary>
/// The forty passengers of a play, made when it is prepared and freed when it is taken down, and sent out of the train in
/// turn round the ring.
/// </summary>
public sealed class PeopleSpawnOfSubway : Node
{
    public const int PEOPLECOUNT = 40;

    static readonly string[] Templates =
        [.. new[] { "commuter", "backpacker", "auntie" }.Select(name => $"minigames/subway-begging/people/{name}")];

    /// <summary>Where passengers step onto the platform, where they stop by the beggar, and where they head for, in canvas pixels.</summary>
    public static readonly Vector2 _spawnPos = new(-90, 590), _beggarStandingPos = new(700, 590), _destPos = new(1460, 590);

    readonly SubwayBeggar _beggar;
    readonly List<SubwayBegPerson> _peoples = [];
    int _currentIndex;

    public PeopleSpawnOfSubway(SubwayBeggar beggar)
    {
        _beggar = beggar;
        SortsByDepth = true;
    }

    public IReadOnlyList<SubwayBegPerson> People => _peoples;

    public void GameInit()
    {
        GameReset();
        for (int i = 0; i < PEOPLECOUNT; i++)
        {
            var person = Add(new SubwayBegPerson(Templates[i % Templates.Length], _beggar));
            person.Init(Pixel(_beggarStandingPos), Pixel(_destPos));
            person.Hide();
            _peoples.Add(person);
        }
        _currentIndex = 0;
    }

    public void GameReset()
    {
        foreach (var person in _peoples) person.Destroy();
        _peoples.Clear();
    }

    /// <summary>The next passengers of the ring step out, each as it was left.</summary>
    public void PeopleActive(int count)
    {
        for (int i = 0; i < count && _peoples.Count > 0; i++)
        {
            var person = _peoples[_currentIndex];
            person.Position = Pixel(_spawnPos);
            person.Show();
            _currentIndex = (_currentIndex + 1) % _peoples.Count;
        }
    }

    /// <summary>Everyone on the platform now will give.</summary>
    public void SetDonation()
    {
        foreach (var person in _peoples)
            if (person.Active) person.SetDonation();
    }

    // Canvas pixels, y down, to canvas units: the spawner stands at the middle of the scene.
    static Vector2 Pixel(Vector2 pixel) => Canvas.FromPixel(pixel.X, pixel.Y);
}
