/*
 * Builds hidden labels when the door controller lays out its doors, which then ties each by index
 * to a door's heat and anchor.
 */
namespace TinCan.Game.Minigames.Sauna;

/// <summary>The heat labels of the doors, one to a door, over the corridor.</summary>
public sealed class JjimjilbangEscapeDoorTemperatureParent : Node
{
    JjimjilbangEscapeDoorTemperature[] _doorTemperatures = [];

    public IReadOnlyList<JjimjilbangEscapeDoorTemperature> _labels => _doorTemperatures;

    public void CreateDoorTempereatureUI(int doorCnt)
    {
        Clear();
        _doorTemperatures = new JjimjilbangEscapeDoorTemperature[doorCnt];
        for (int i = 0; i < doorCnt; i++) _doorTemperatures[i] = Add(new JjimjilbangEscapeDoorTemperature());
    }

    /// <summary>
    /// Needs an index below the count last given to CreateDoorTempereatureUI; the label shows only
    /// from here on.
    /// </summary>
    public void SetTarget(JjimjilbangEscapeDoor door, int index) =>
        _doorTemperatures[index].SetTemperature(door.Tempereature, door.LabelAnchor);

    public void Clear()
    {
        foreach (var label in _doorTemperatures) label.Destroy();
        // Keeps a repeated Clear from destroying the same labels twice.
        _doorTemperatures = [];
    }
}
