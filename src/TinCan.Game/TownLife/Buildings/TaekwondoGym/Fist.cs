namespace TinCan.Game.TownLife.Buildings.TaekwondoGym;

/// <summary>Fist practice: straight punches at the pad, one hand and then the other.</summary>
public sealed class Fist() : Practice(Strikes)
{
    // The front fist shoots out and back, then the rear one; each lands with a shout.
    static readonly Clip Strikes = Clip.Loop(1.0f)
        .Move("arm-front", (0, 0, 0), (0.15f, -70, 6), (0.3f, -70, 6), (0.45f, 0, 0))
        .Move("arm-back", (0.45f, 0, 0), (0.6f, -80, 10), (0.75f, -80, 10), (0.9f, 0, 0))
        .Rotate("upper", (0, 0), (0.15f, 6), (0.45f, 0), (0.6f, 8), (0.9f, 0))
        .Event(0.16f, "strike")
        .Event(0.61f, "strike");
}
