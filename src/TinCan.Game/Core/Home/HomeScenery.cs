using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.Core.Home;

/// <summary>The beggar's corner of the city, with its clouds, its train, his washing and his neighbours.</summary>
public sealed class HomeScenery : Node
{
    const string Art = "core/home/";

    // The train leaves behind the beggar's wall, and then waits off screen.
    static readonly Clip Commute = Clip.Loop(19).Eased(Ease.Linear)
        .Move(Clip.Self, (0, 0, 0), (10, -1190, 0), (19, -1190, 0));

    static readonly Clip Breeze = Clip.Loop(3.4f)
        .Swing("sock", -9, 8).Swing("shirt", 4, -4).Swing("shorts", -3, 6);

    static readonly Clip Doze = Clip.Loop(2.8f)
        .Swing("tail", -10, 16).Squash("body", (0, 1, 1), (1.4f, 1.01f, 1.05f), (2.8f, 1, 1));

    static readonly Clip Peck = Clip.Loop(4.5f)
        .Rotate("body", (0, 0), (2, 0), (2.15f, -48), (2.3f, -14), (2.45f, -48), (2.7f, 0));

    readonly Image sky = new() { IgnoresTint = true };

    public HomeScenery() => this.Holding(
        sky,
        Cloud(1, x: 330, y: 130, seconds: 70),
        Cloud(2, x: 720, y: 100, seconds: 54),
        Cloud(3, x: 960, y: 140, seconds: 90),
        new Image(Art + "city"),
        new Image(Art + "train").AtPixel(1470, 347).With(new Animator(Commute)),
        new Image(Art + "corner"),
        new Puppet(Art + "laundry").AtPixel(330, 233).With(new Animator(Breeze)),
        new Puppet(Art + "cat").AtPixel(204, 292).With(new Animator(Doze)),
        new Puppet(Art + "pigeon").AtPixel(470, 180).With(new Animator(Peck)));

    /// <summary>Puts up the sky of the town's time of day, and its light on everything under it.</summary>
    public void SetTime(eBACKGROUNDOVERTIME time) => (sky.Path, Tint) = time switch
    {
        eBACKGROUNDOVERTIME.Night => ("districts/lot/scene/sky-night", new(0.52f, 0.55f, 0.78f)),
        eBACKGROUNDOVERTIME.Evening => ("districts/lot/scene/sky-evening", new(1, 0.86f, 0.78f)),
        _ => (Art + "sky", Color.White),
    };

    static Image Cloud(int shape, float x, float y, float seconds) =>
        new Image($"districts/lot/scene/cloud-{shape}").AtPixel(x, y)
            .With(new Animator(Clip.Loop(seconds).Bob(Clip.Self, 170, 0)));
}
