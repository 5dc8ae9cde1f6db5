using TinCan.Engine.Collision;
using TinCan.Engine.Physics;

namespace TinCan.Game.Minigames.Mountain;

/// <summary>A coin thrown out of a burst rock: it flies, lands on the slope and rolls down, until the hiker catches it.</summary>
public sealed class CoinOfMountain : Node
{
    public const string Tag = "Coin";

    public const float Radius = 0.17f;

    public readonly Body body;
    readonly Image look = new("districts/shared/coin") { Size = new(Radius * 2.3f) };
    float age;

    public CoinOfMountain()
    {
        Add(look);
        body = Attach(new Body { Tag = Tag, Category = Layers.Coin, CollidesWith = Layers.CoinMeets }.Circle(Radius));
        Attach(Collider.Circle(Radius, Tag));
    }

    /// <summary>Sends it off from a point, wherever it was.</summary>
    public void Throw(Vector2 at, Vector2 velocity)
    {
        Position = at;
        (body.Velocity, body.Spin) = (velocity, 0);
        age = 0;
        Show();
    }

    // It spins in the air; the body's own turn is left to the rolling.
    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        age += Time.DeltaTime;
        look.Scale = new(MathF.Cos(age * 11), 1);
    }
}
