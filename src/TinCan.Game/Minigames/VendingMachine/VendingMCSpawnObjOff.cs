using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.VendingMachine;

/// <summary>A zone beyond the edge of the screen that puts away every piece that flies into it.</summary>
public sealed class VendingMCSpawnObjOff : Node
{
    public VendingMCSpawnObjOff(Vector2 size)
    {
        var zone = new Collider(size) { Meets = [SpawnObjOfVMC.Tag] };
        zone.Entered += other => other.Node.Hide();
        Attach(zone);
    }
}
