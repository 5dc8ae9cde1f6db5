using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.ChainStore.Field;

/// <summary>The lane of a battle in world units, y up, with the skyline behind it and the truck on it, seen by one camera.</summary>
public sealed class ChainStoreField : Node
{
    /// <summary>How far the camera may look along the lane.</summary>
    public const float MINXPOS = 0, MAXXPOS = 42;

    /// <summary>The height of the road's top edge, where everything stands.</summary>
    public const float Road = -5;

    /// <summary>Half the height that the camera sees.</summary>
    const float ViewHalfHeight = 9;

    readonly Camera camera = new() { ViewSize = ViewHalfHeight };

    public ChainStoreField()
    {
        Add(new Image("chain-store/field/sky") { Size = Canvas.Size, Stretch = false });
        Add(camera);
        Truck = new Truck(this);
        camera.World.Holding(new BatchSeoulBuilding(), new Lane(), Truck);
        CameraX = MINXPOS;
    }

    public Truck Truck { get; }

    /// <summary>The middle of the view along the lane, kept within the lane's reach.</summary>
    public float CameraX
    {
        get => camera.Centre.X;
        set => camera.Centre = new(Math.Clamp(value, MINXPOS, MAXXPOS), 0);
    }

    /// <summary>Where a world point shows on the canvas, for the bars and numbers that follow their owners.</summary>
    public Vector2 WorldToCanvas(Vector2 point) => camera.WorldToCanvas(point);

    public Vector2 CanvasToWorld(Vector2 point) => camera.CanvasToWorld(point);

    public void GameInit(IReadOnlyList<SelectAlbaSlot> selectedAlbas)
    {
        CameraX = MINXPOS;
        Truck.GameInit(selectedAlbas);
    }

    public void GameStart() => Truck.GameStart();

    /// <summary>The battle has ended: everything on the lane holds still.</summary>
    public void GameOver() => Truck.SetState(eTRUCKSTATE.Stop);

    public void GameReset()
    {
        Truck.GameReset();
        CameraX = MINXPOS;
    }
}
