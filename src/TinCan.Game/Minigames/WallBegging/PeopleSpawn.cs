namespace TinCan.Game.Minigames.WallBegging;

/// <summary>Sends passers-by along the wall in a queue, from fifty made once for the life of the wall's scene.</summary>
public sealed class PeopleSpawn : Node
{
    public const int PEOPLECOUNT = 50;

    /// <summary>How far apart a queue walks in.</summary>
    const float Spacing = 150;

    static readonly string[] Templates =
        [.. new[] { "salaryman", "student", "grandma", "jogger" }.Select(name => $"minigames/wall-begging/people/{name}")];

    readonly List<WallBegPerson> _peoples = [];
    int _currentIndex;

    public PeopleSpawn() => SortsByDepth = true;

    public IReadOnlyList<WallBegPerson> People => _peoples;

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < PEOPLECOUNT; i++) _peoples.Add(Add(new WallBegPerson(Templates[i % Templates.Length]).Hidden()));
    }

    /// <summary>Sends a queue of passers-by, one behind the other, from the next in turn.</summary>
    public void PeopleActive(int count)
    {
        if (_peoples.Count == 0 || count <= 0) return;
        for (int i = 0; i < count; i++)
        {
            var person = _peoples[_currentIndex];
            person.Place();
            person.Show();
            person.X -= Spacing * i;
            _currentIndex = (_currentIndex + 1) % _peoples.Count;
        }
    }

    public void PeopleOff()
    {
        foreach (var person in _peoples) person.Hide();
    }
}
