using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.RollerCoaster;

/// <summary>The foot of the chain lift: a plunging car that reaches it is caught by the chain and climbs slowly again.</summary>
public sealed class CheckOutTrigger : Node
{
    readonly RollerCoasterMove _rollerCoaster;

    public CheckOutTrigger(RollerCoasterMove car, Vector2 size)
    {
        _rollerCoaster = car;
        var zone = new Collider(size) { Meets = [RollerCoasterMove.Tag] };
        zone.Entered += _ => _rollerCoaster.CheckOut();
        Attach(zone);
    }
}
