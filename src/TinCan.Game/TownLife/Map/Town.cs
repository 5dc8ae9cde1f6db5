using TinCan.Game.TownLife.Buildings;

namespace TinCan.Game.TownLife.Map;

/// <summary>The town map: the place from which every building of the town is entered.</summary>
public sealed class Town : Node, IPlace
{
    public readonly Map _map = new();

    public Town() => Add(_map);

    /// <summary>The building the player is in, or was in last.</summary>
    public TownBuilding? _currentOpenBuilding { get; private set; }

    /// <summary>Keeps the building the player has just entered.</summary>
    public void ReceiveScene(TownBuilding building) => _currentOpenBuilding = building;

    /// <summary>Draws the map for the time of day, and greys what was visited today.</summary>
    public void SetTimeUI()
    {
    }
}
