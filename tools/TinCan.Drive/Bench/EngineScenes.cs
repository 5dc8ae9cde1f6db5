using System.Diagnostics;
using TinCan.Engine.Collision;
using TinCan.Engine.Physics;

namespace TinCan.Drive.Bench;

/// <summary>
/// Times the engine alone under the loads that the games put on it: a wheel's worth of falling coins caught by a zone, and a
/// battle line of walkers shoving each other at triple speed.
/// </summary>
static class EngineScenes
{
    const int Coins = 600, Walkers = 60, WarmUp = 120, Measured = 1200;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        var (coinStep, coinBytes) = Time(CoinRain(), scale: 1);
        yield return ("coins_step_ms", coinStep);
        yield return ("coins_alloc_bytes_per_step", coinBytes);
        var (walkerFrame, walkerBytes) = Time(WalkerLines(), scale: 3);
        yield return ("walkers_x3_frame_ms", walkerFrame);
        yield return ("walkers_alloc_bytes_per_frame", walkerBytes);
    }

    /// <summary>The median time of a frame, and what the frames allocated on average.</summary>
    static (double Milliseconds, double Bytes) Time(Stage stage, int scale)
    {
        stage.MakeCurrent();
        stage.TimeScale = scale;
        for (int i = 0; i < WarmUp; i++) stage.Step();
        var times = new double[Measured];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Measured; i++)
        {
            long start = Stopwatch.GetTimestamp();
            stage.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return (times[Measured / 2], (double)allocated / Measured);
    }

    static Stage CoinRain()
    {
        var stage = new Stage(Assets.Shipped, TimeProvider.System, new(1));
        var wheel = stage.Root.Add(new Node());
        var zone = wheel.Add(new Node().At(0, -250)).Attach(new Collider(new(400, 30)));
        int caught = 0;
        zone.Entered += _ => caught++;
        var random = new Random(7);
        for (int i = 0; i < Coins; i++)
        {
            var coin = wheel.Add(new Falling(random.NextSingle() * 600 - 300, random.NextSingle() * 700 - 350));
            coin.Attach(Collider.Circle(8, "Coin"));
        }
        return stage;
    }

    static Stage WalkerLines()
    {
        var stage = new Stage(Assets.Shipped, TimeProvider.System, new(1));
        var field = stage.Root.Add(new Node());
        field.Attach(new PhysicsWorld(new(0, -10)));
        field.Add(new Node().At(0, -1)).Attach(new Body(BodyKind.Fixed).Box(new(200, 1)));
        for (int i = 0; i < Walkers; i++)
        {
            int side = i % 2 == 0 ? 1 : -1;
            var walker = field.Add(new Walker(-side).At(side * (4 + i / 2 * 1.2f), 0.5f + i % 3));
            walker.Attach(new Body().Box(new(0.8f, 1)));
        }
        return stage;
    }

    /// <summary>A coin that code drops, as a wheel does, and that comes back in at the top.</summary>
    sealed class Falling(float x, float y) : Node
    {
        protected override void OnCreate() => Position = new(x, y);

        protected override void OnStep()
        {
            Y -= 6;
            if (Y < -360) Y += 720;
        }
    }

    /// <summary>A fighter that keeps walking at its enemies, whoever is in the way.</summary>
    sealed class Walker(int direction) : Node
    {
        Body? body;

        protected override void OnStep()
        {
            body ??= Behaviour<Body>()!;
            body.Velocity = body.Velocity with { X = 1.5f * direction };
        }
    }
}
