namespace TinCan.Game.Minigames.PickUpCan;

/// <summary>How a can moves: it lies still on the grass, and when picked up it gives a rattling wobble.</summary>
static class CanClips
{
    public static readonly Clip Lying = new("Lying", 1, Loops: true);

    public static readonly Clip Wave = new Clip("Wave", 0.45f) { Next = "Lying" }
        .Squash("body", (0, 1, 1), (0.08f, 1.3f, 0.75f), (0.2f, 0.85f, 1.2f), (0.32f, 1.1f, 0.9f), (0.45f, 1, 1))
        .Rotate("body", (0, 0), (0.1f, 14), (0.22f, -10), (0.34f, 5), (0.45f, 0));
}
