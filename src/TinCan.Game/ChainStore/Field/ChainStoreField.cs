using TinCan.Engine.Physics;
using TinCan.Engine.Collision;
using TinCan.Game.ChainStore.Bars;
using TinCan.Game.ChainStore.Effects;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Team;
using TinCan.Game.ChainStore.Units;

namespace TinCan.Game.ChainStore.Field;

/// <summary>
/// The lane of a battle in world units, y up, seen by one camera: the skyline, the road, the truck with its riders, the
/// enemy castle with its walkers, and the bodies and boxes by which they meet.
/// </summary>
public sealed class ChainStoreField : Node
{
    /// <summary>How far the camera may look along the lane.</summary>
    public const float MINXPOS = 0, MAXXPOS = 42;

    /// <summary>The height of the road's top edge, where everything stands.</summary>
    public const float Road = -5;

    /// <summary>The pull on everything that falls; walkers and thrown things take their own share of it.</summary>
    public const float Gravity = -9.8f;

    /// <summary>Half the height that the camera sees.</summary>
    const float ViewHalfHeight = 9;

    /// <summary>The walls past the lane's ends, beyond where the truck comes in from and behind the castle.</summary>
    const float OutLeft = -26, OutRight = 62;

    readonly Camera camera = new() { ViewSize = ViewHalfHeight };
    readonly List<Collider> found = [];

    public ChainStoreField()
    {
        Add(new Image("chain-store/field/sky") { Size = Canvas.Size, Stretch = false });
        Add(camera);
        // Six passes over the contacts' speeds in a step, not the library's eight: most walkers touch nothing but the road,
        // where a pair of points is solved whole in the first pass, and the passes were nearly half of a crowded step. With
        // four or five the top team lost the last boss stage; with six the measured stages ended as with eight, but for one
        // of close odds that sixteen won too.
        camera.World.Attach(new PhysicsWorld(new(0, Gravity)) { VelocityIterations = 6 });
        Truck = new Truck(this);
        Bars = new HpBars(this);
        Spawner = new EnemySpawnerOfCS(this, Bars);
        Units = new UnitSpawner(this);
        Effects = new FoodHitEffectPool();
        camera.World.Holding(
            new BatchSeoulBuilding(),
            new Lane(),
            new LaneBound(LaneBound.GroundTag, new(18, Road - 0.5f), new(120, 1)),
            new LaneBound(LaneBound.OutTag, new(OutLeft, Road + 5), new(1, 10)),
            new LaneBound(LaneBound.OutTag, new(OutRight, Road + 5), new(1, 10)),
            Spawner,
            Truck,
            Units,
            Throws,
            Effects);
        Add(Bars);
        WinEffect = Add(new CSWinEffect().Hidden());
        CameraX = MINXPOS;
    }

    public Truck Truck { get; }

    public EnemySpawnerOfCS Spawner { get; }

    public UnitSpawner Units { get; }

    public HpBars Bars { get; }

    public FoodHitEffectPool Effects { get; }

    /// <summary>The sparks over the lane once the battle is won.</summary>
    public CSWinEffect WinEffect { get; }

    /// <summary>What the champions throw, and where it lands, in the lane's units.</summary>
    public Node Throws { get; } = new();

    /// <summary>The middle of the view along the lane, kept within the lane's reach.</summary>
    public float CameraX
    {
        get => camera.Centre.X;
        set => camera.Centre = new(Math.Clamp(value, MINXPOS, MAXXPOS), 0);
    }

    /// <summary>Where a world point shows on the canvas, for the bars and numbers that follow their owners.</summary>
    public Vector2 WorldToCanvas(Vector2 point) => camera.WorldToCanvas(point);

    public Vector2 CanvasToWorld(Vector2 point) => camera.CanvasToWorld(point);

    /// <summary>Where a node of the lane stands, in the lane's units.</summary>
    public Vector2 InLane(Node node) => camera.World.ToLocal(node.WorldPosition);

    /// <summary>
    /// Every tagged box that overlaps an upright box of the lane, in the order they were switched on. The list is reused by
    /// the next query.
    /// </summary>
    public List<Collider> Overlap(Vector2 centre, Vector2 size, string? tag = null)
    {
        found.Clear();
        var min = WorldToCanvas(centre - size / 2);
        var max = WorldToCanvas(centre + size / 2);
        Collider.AllIn(new Rect(Vector2.Min(min, max), Vector2.Abs(max - min)), found, tag);
        return found;
    }

    /// <summary>Whether a ray along the lane meets a unit or the truck, counting one that it starts inside.</summary>
    public bool SeesTarget(Vector2 origin, Vector2 direction, float length)
    {
        var start = WorldToCanvas(origin);
        var scale = camera.Zoom;
        return Collider.Cast(start, direction, length * scale, Truck.Tag) is not null
            || Collider.Cast(start, direction, length * scale, Unit.Tag) is not null;
    }

    /// <summary>Whether a ray to the right meets a citizen or the castle, counting one that it starts inside.</summary>
    public bool SeesEnemy(Vector2 origin, float length)
    {
        var start = WorldToCanvas(origin);
        float reach = length * camera.Zoom;
        return Collider.Cast(start, Vector2.UnitX, reach, Citizen.Tag) is not null
            || Collider.Cast(start, Vector2.UnitX, reach, Castle.Tag) is not null;
    }

    /// <summary>Whether a ray to the right meets a citizen, counting one that it starts inside.</summary>
    public bool SeesCitizen(Vector2 origin, float length) =>
        Collider.Cast(WorldToCanvas(origin), Vector2.UnitX, length * camera.Zoom, Citizen.Tag) is not null;

    /// <summary>An enemy's blow in a box: the first unit in it, or else the truck. Whether anything was struck.</summary>
    public bool Strike(Vector2 centre, Vector2 size, int atk)
    {
        foreach (var collider in Overlap(centre, size, Unit.Tag))
        {
            // A beaten unit in front still takes the blow, and nothing comes of it.
            if (collider.Node is Unit unit && !unit.IsExit) unit.Hit(atk);
            return true;
        }
        bool struck = false;
        foreach (var collider in Overlap(centre, size, Truck.Tag))
        {
            Truck.Hit(atk);
            struck = true;
        }
        return struck;
    }

    public void GameInit(IReadOnlyList<SelectAlbaSlot> selectedAlbas)
    {
        CameraX = MINXPOS;
        WinEffect.Hide();
        Effects.GameReset();
        Truck.GameInit(selectedAlbas);
        Units.GameInit();
        var stage = DataMgr.Instance._chainStoreData._currentPlayingStage;
        Spawner.GameInit(stage.IsBossStage);
    }

    public void GameStart()
    {
        Truck.GameStart();
        Spawner.GameStart();
    }

    /// <summary>The battle has ended: everything on the lane holds still.</summary>
    public void GameOver()
    {
        Truck.SetState(eTRUCKSTATE.Stop);
        Truck.ChainStoreBase.GameOver();
        Units.GameOver();
        Spawner.GameOver();
    }

    public void GameReset()
    {
        WinEffect.Hide();
        Truck.GameReset();
        Units.GameReset();
        Spawner.GameReset();
        Effects.GameReset();
        CameraX = MINXPOS;
    }
}
