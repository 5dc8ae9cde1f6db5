using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.RollerCoaster;

/// <summary>
/// One coin of the shower: it falls under gravity from where it was let go and is taken away by the zone it drops into.
/// It moves only while the game is played, so that it hangs still in a pause and once the time is up.
/// </summary>
public sealed class CoinMoveAtRollerCoaster : Node
{
    public const string Tag = "Coin";

    /// <summary>How fast a coin gathers speed as it falls, in units a second each second.</summary>
    public const float Gravity = 1400;

    public const float Radius = 18;

    public CoinMoveAtRollerCoaster()
    {
        Add(new Image("districts/shared/coin", 2 * Radius + 4));
        Attach(Collider.Circle(Radius, Tag));
    }

    public Vector2 Velocity { get; set; }

    /// <summary>Lets the coin go from a point of its pool at a speed, as a new coin to every zone.</summary>
    public void Drop(Vector2 position, Vector2 velocity)
    {
        Hide();
        (Position, Velocity) = (position, velocity);
        Show();
    }

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        float dt = Time.DeltaTime;
        Velocity += new Vector2(0, -Gravity * dt);
        Position += Velocity * dt;
        Rotation += 400 * dt;
    }
}
