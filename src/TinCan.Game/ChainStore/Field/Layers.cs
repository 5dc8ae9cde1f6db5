namespace TinCan.Game.ChainStore.Field;

/// <summary>
/// The collision layers of the lane. The same side never collides with itself; units walk through the truck; enemies walk
/// through the castle, which has no body at all; the truck is driven, so nothing pushes it; the lane's ends stop only
/// enemies and units, which hide when they touch one.
/// </summary>
public static class Layers
{
    public const int Ground = 1, Enemy = 2, Unit = 4, Truck = 8, Out = 16, Castle = 32;

    public const int EnemyMeets = Ground | Unit | Truck | Out;
    public const int UnitMeets = Ground | Enemy | Out | Castle;
    public const int CastleMeets = Unit;
    public const int TruckMeets = Enemy;
}
