namespace TinCan.Game.TownLife.Buildings.Fitness;

/// <summary>The chest press: the beggar pushes the handles out and lets them back, red in the face.</summary>
public sealed class ArmPress() : FitnessMachine("gym-floor", "arm-press", Pressing)
{
    // The arms reach out and come back; the stack of plates rises with every push, and the sweat comes and goes.
    static readonly Clip Pressing = Clip.Loop(1.6f)
        .Squash("arms", (0, 1, 1), (0.8f, 1.6f, 1), (1.6f, 1, 1))
        .Move("handles", (0, 0, 0), (0.8f, 42, 0), (1.6f, 0, 0))
        .Move("stack", (0, 0, 0), (0.8f, 0, 40), (1.6f, 0, 0))
        .Fade("sweat", (0, 0), (0.6f, 1), (1.6f, 0));
}
