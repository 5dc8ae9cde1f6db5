namespace TinCan.Game.Minigames.Sauna;

/// <summary>
/// The corridor's doors: spread evenly from the start marker towards the end marker, none at the end itself, each given a
/// heat and a hidden item. The heats climb along the corridor with some play around each door's mark, and then heats and
/// items are both shuffled over the doors, each on its own.
/// </summary>
public sealed class JjimjilbangEscapeDoorController : Node
{
    public const float MIN_TEMPERATURE = 50, MAX_TEMPERATURE = 100;

    /// <summary>Where the floor meets the wall, in corridor units.</summary>
    public const float Floor = -2.6f;

    public readonly Node trs_startDoorPos = new Node().At(-4, Floor);
    public readonly Node trs_endDoorPos = new Node().At(27, Floor);

    readonly PlayJjimjilbangEscape _parent;
    readonly List<JjimjilbangEscapeDoor> _doors = [];

    public JjimjilbangEscapeDoorController(PlayJjimjilbangEscape parent)
    {
        _parent = parent;
        this.Holding(trs_startDoorPos, trs_endDoorPos);
    }

    public IReadOnlyList<JjimjilbangEscapeDoor> _doorList => _doors;

    public void CreateDoor(int doorCnt)
    {
        Clear();
        var (start, end) = (trs_startDoorPos.Position, trs_endDoorPos.Position);
        for (int i = 0; i < doorCnt; i++)
            _doors.Add(Add(new JjimjilbangEscapeDoor().At(start.X + (end.X - start.X) / doorCnt * i, start.Y)));
        _parent._ui._doorTemperatureUIParent.CreateDoorTempereatureUI(doorCnt);
        SetDoorTempereature();
    }

    public void SetDoorTempereature()
    {
        int n = _doors.Count;
        float step = (MAX_TEMPERATURE - MIN_TEMPERATURE) / n;
        var temperatures = new List<float>(n);
        for (int i = 0; i < n; i++)
            temperatures.Add(MIN_TEMPERATURE + step * i + (i == 0 ? Rng.Range(0, step) : Rng.Range(-step, step)));

        // The key is always there; the doors after it up to the split hold good things, the rest bad ones.
        int split = Rng.Range(1, n - 1);
        var items = new List<eJjimjilbangEscapeItem>(n) { eJjimjilbangEscapeItem.Key };
        for (int i = 1; i < n; i++)
        {
            var (low, high) = i <= split
                ? (eJjimjilbangEscapeItem.Positive1, eJjimjilbangEscapeItem.Positive5)
                : (eJjimjilbangEscapeItem.Negative1, eJjimjilbangEscapeItem.Negative5);
            items.Add((eJjimjilbangEscapeItem)Rng.Range((int)low, (int)high + 1));
        }

        var labels = _parent._ui._doorTemperatureUIParent;
        for (int i = 0; i < n; i++)
        {
            int temperature = Rng.Range(0, temperatures.Count), item = Rng.Range(0, items.Count);
            _doors[i].SetInfo(temperatures[temperature], items[item], i);
            labels.SetTarget(_doors[i], i);
            temperatures.RemoveAt(temperature);
            items.RemoveAt(item);
        }
    }

    public void Clear()
    {
        foreach (var door in _doors) door.Destroy();
        _doors.Clear();
    }
}
