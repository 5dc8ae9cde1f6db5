namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// The motions that every walking figure shares, on the groups that all their pictures have. "1" walks, "2" flinches under
/// food, "3" lies limp; "stand" waits at a target, and "strike" swings the front arm once, its blow landing at its event.
/// </summary>
public static class WalkerClips
{
    public const string Walk = "1", Hurt = "2", Limp = "3", Stand = "stand", Strike = "strike", StrikeEvent = "Attack";

    public static readonly Clip WalkClip = new Clip(Walk, 0.6f, Loops: true)
        .Swing("leg-front", 24, -24).Swing("leg-back", -24, 24).Swing("arm-front", -18, 18).Swing("arm-back", 18, -18)
        .Swing("head", 2, -2);

    public static readonly Clip HurtClip = new Clip(Hurt, 0.3f, Loops: true)
        .Swing("head", -12, 6).Swing("arm-front", -40, -10).Swing("arm-back", 30, 10);

    public static readonly Clip LimpClip = new Clip(Limp, 1, Loops: true)
        .Swing("arm-front", -70, -60).Swing("arm-back", 70, 60).Swing("leg-front", 20, 14).Swing("head", -8, -4);

    public static readonly Clip StandClip = new Clip(Stand, 1.2f, Loops: true).Swing("arm-front", -10, 4).Swing("head", 0, 4);

    /// <summary>A blow with the front arm, back to standing after; with an event, the blow lands at it, two fifths of the way in.</summary>
    public static Clip StrikeClip(float length, bool lands)
    {
        var clip = new Clip(Strike, length) { Next = Stand }
        .Rotate("arm-front", (0, 0), (length * 0.3f, 70), (length * 0.45f, -40), (length, 0))
        .Rotate("body", (0, 0), (length * 0.3f, 6), (length * 0.45f, -8), (length, 0))
            .Rotate("leg-front", (0, 0), (length * 0.35f, -14), (length, 0));
        return lands ? clip.Event(length * 0.4f, StrikeEvent) : clip;
    }

    /// <summary>The shared motions, with a strike of a length; a strike that lands calls its walker's blow at its event.</summary>
    public static Clip[] All(float strike, bool lands) => [WalkClip, HurtClip, LimpClip, StandClip, StrikeClip(strike, lands)];
}
