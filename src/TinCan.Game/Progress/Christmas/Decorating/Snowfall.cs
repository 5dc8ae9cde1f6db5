/*
 * Works out each flake's place from its random start and one shared clock, so the flakes
 * themselves are never updated and the speed does not depend on the frame rate.
 */
namespace TinCan.Game.Progress.Christmas.Decorating;

/// <summary>Snow that drifts down over the whole canvas.</summary>
public sealed class Snowfall : Node
{
    const int FlakeCount = 60;

    readonly (Vector2 Start, float Size)[] flakes = new (Vector2, float)[FlakeCount];
    float elapsed;

    public Snowfall()
    {
        foreach (ref var flake in flakes.AsSpan())
            flake = (new(Rng.Range(0, Canvas.Width), Rng.Range(0, Canvas.Height)), Rng.Range(3f, 8f));
    }

    protected override void OnUpdate() => elapsed += Time.DeltaTime;

    protected override void Draw(Painter painter)
    {
        foreach (var (start, size) in flakes)
        {
            // Larger flakes are nearer, so they fall faster.
            float fallen = start.Y + 8 * size * elapsed;
            // The remainder returns a flake to the top once it passes the bottom. The sway uses
            // the whole distance fallen, so it does not jump at that moment; it reaches 14 either
            // way and repeats about every 314 of fall.
            var centre = Canvas.FromPixel(start.X + 14 * MathF.Sin(fallen / 50), fallen % Canvas.Height);
            painter.Fill(Rect.Around(centre, new(size)), Color.White.WithAlpha(0.8f), size / 2);
        }
    }
}
