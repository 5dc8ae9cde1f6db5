using TinCan.Game.Minigames.ChipmunkWheel;

namespace TinCan.Drive;

/// <summary>
/// A player of the chipmunk wheel who watches the falling coins and steers the hand by the arrow keys under the one that
/// will come down nearest, keeping the hand at its starting height.
/// </summary>
public static class WheelCatcher
{
    /// <summary>How far above the palm a coin is looked for: about two thirds of a second of falling.</summary>
    const float LookAbove = 520;

    public static void Play(Driver game, PlayChipmunkWheel wheel, double seconds) =>
        game.Steer(seconds, () => Way(wheel));

    static Vector2 Way(PlayChipmunkWheel wheel)
    {
        var hand = wheel._beggarhand.Position;
        float? best = null;
        foreach (var coin in wheel._coinSpawn.Coins ?? [])
        {
            if (!coin.Active || coin.Velocity.Y > 0 || coin.Y < hand.Y || coin.Y > hand.Y + LookAbove) continue;
            float fall = (coin.Y - hand.Y) / Math.Max(1, -coin.Velocity.Y);
            float landing = coin.X + coin.Velocity.X * fall;
            if (best is null || Math.Abs(landing - hand.X) < Math.Abs(best.Value - hand.X)) best = landing;
        }
        float home = MoveAreaAtCW.StartPosition.Y;
        return new Vector2((best ?? 0) - hand.X, home - hand.Y) / 40;
    }
}
