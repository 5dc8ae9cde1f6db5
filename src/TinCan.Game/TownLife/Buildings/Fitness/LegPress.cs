namespace TinCan.Game.TownLife.Buildings.Fitness;

/// <summary>The leg press: the beggar, laid back in the seat, straightens his legs against the sled and lets it sink.</summary>
public sealed class LegPress() : FitnessMachine("gym-floor", "leg-press", Pushing)
{
    // The legs stretch from the hip as the sled runs out along its rails, the plates on it with it; his cheeks puff.
    static readonly Clip Pushing = Clip.Loop(1.8f)
        .Move("sled", (0, 0, 0), (0.9f, 53, 0), (1.8f, 0, 0))
        .Squash("legs", (0, 1, 1), (0.9f, 1.5f, 0.7f), (1.8f, 1, 1))
        .Fade("sweat", (0, 0), (0.7f, 1), (1.8f, 0));
}
