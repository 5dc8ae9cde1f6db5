using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.Mountain;

/// <summary>An edge beyond the view: a rock or coin that goes into it has left the play and goes back to its pool.</summary>
public sealed class RockOff : Node
{
    public RockOff(Vector2 size)
    {
        var zone = Attach(new Collider(size) { Meets = [Rock.Tag, CoinOfMountain.Tag] });
        zone.Entered += other => other.Node.Hide();
    }
}
