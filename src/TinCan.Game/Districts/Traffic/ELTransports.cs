using TinCan.Engine.Collision;
using TinCan.Game.Districts.Arrivals;
using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Street;
using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.Districts.Traffic;

/// <summary>A district's traffic: runs the vehicle lines and the crowd that its developments bring.</summary>
public abstract class ELTransports : Node
{
    const float _turnStateDelay = 1, _personSpawnDelay = 0.7f;

    static readonly float[] _spawnPositions = [800, 1110, 1420];

    readonly EmptyLotData data;
    readonly PeopleSpawnerOfEmptyLot _peopleSpawner;
    readonly CrowdSource crowd;
    readonly List<Transport> vehicles = [];
    readonly Dictionary<Transport, LitPuppet> guides = [];
    readonly Dictionary<Transport, Routine> spawns = [];
    readonly bool[] _bSlots = new bool[_spawnPositions.Length];
    Routine? cor_crowdSpawn;

    /// <param name="guideFoot">The pixel row that the pictures of the stops stand on.</param>
    /// <param name="guideScale">Signs on the kerb are kept low, under the faces of the people behind them.</param>
    protected ELTransports(EmptyLot street, TrafficLine[] lines, CrowdSource crowd, float guideFoot = 0, float guideScale = 1)
    {
        (data, _peopleSpawner, this.crowd) = (street.Data, street._peopleSpawner, crowd);
        string folder = street.Style.Art + "/traffic";
        foreach (var line in lines)
        {
            var vehicle = Add(new Transport(folder, line, _peopleSpawner).AtPixel(0, StreetLayout.CarLane).Hidden());
            vehicle.Arrived += Pull;
            vehicles.Add(vehicle);
            var stop = Canvas.FromPixel(line.StopX - 5, StreetLayout.CarLane);
            if (line.Kind.StopTag is { } tag) vehicle.Stop = Attach(new Collider(new(10, 60), tag) { Offset = stop });
            if (line.Guide is null) continue;
            var guide = new LitPuppet($"{folder}/{line.Guide}", guideScale, Pivots.Bottom);
            guides[vehicle] = Roadside.Add(guide.AtPixel(line.StopX, guideFoot).Hidden());
        }
    }

    /// <summary>The signs and markings of the stops, which the street lays under all that drives.</summary>
    public Node Roadside { get; } = new();

    /// <summary>Starts every line whose development is built. Those that were running wait their whole time again.</summary>
    public virtual void CheckTransports()
    {
        foreach (var vehicle in vehicles)
            if (IsBuilt(vehicle.Line.Development)) Pull(vehicle);
        if (!IsBuilt(crowd.Development)) return;
        cor_crowdSpawn?.Stop();
        cor_crowdSpawn = StartRoutine(SendWaves());
    }

    public virtual void SetTimeUI(eBACKGROUNDOVERTIME time)
    {
        foreach (var picture in this.Descendants().OfType<LitPuppet>()) picture.SetTimeUI(time);
    }

    protected override void OnFirstFrame() => CheckTransports();

    protected T AddArrival<T>(T arrival) where T : Arrival
    {
        Attach(arrival._objOnTimer);
        return Add(arrival);
    }

    protected bool IsBuilt(Enum development) => data.DevData(Convert.ToInt32(development)).bBuilt;

    /// <summary>Opens or closes the door that the crowd comes out of.</summary>
    protected virtual void SetCrowdDoor(bool open) { }

    void Pull(Transport vehicle)
    {
        guides.GetValueOrDefault(vehicle)?.Show();
        spawns.GetValueOrDefault(vehicle)?.Stop();
        spawns[vehicle] = StartRoutine(Spawn(vehicle));
    }

    IEnumerator<Wait> Spawn(Transport vehicle)
    {
        yield return Wait.Seconds(vehicle.Line.Delay);
        int slot = SpawnTransport(vehicle);
        vehicle.SetOff();
        try
        {
            yield return Wait.Seconds(_turnStateDelay);
        }
        finally
        {
            // Also when a new development restarts the line within this second.
            _bSlots[slot] = false;
        }
    }

    /// <summary>Moves a vehicle to the first free spawn point and holds that. With none free, it stays where it is.</summary>
    int SpawnTransport(Transport transport)
    {
        int slot = Array.IndexOf(_bSlots, false);
        if (slot < 0) return 0;
        (_bSlots[slot], transport.X) = (true, _spawnPositions[slot]);
        return slot;
    }

    IEnumerator<Wait> SendWaves()
    {
        while (true)
        {
            SetCrowdDoor(open: false);
            yield return Wait.Seconds(crowd.Delay);
            SetCrowdDoor(open: true);
            for (int i = 0; i < crowd.WaveSize; i++)
            {
                _peopleSpawner.PullPeopleToTransport(crowd.Exit, count: 1, bTransport: true);
                yield return Wait.Seconds(_personSpawnDelay);
            }
        }
    }
}
