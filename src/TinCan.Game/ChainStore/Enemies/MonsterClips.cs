namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// The motions of the drawn kinds. People walk, stand and swing their front arm as the citizens do; beasts walk on their
/// legs with a wag of the tail and strike with a butt of the head. Every strike calls its blow at two fifths of the way and
/// says at its end that the motion is over; all of them fall limp when beaten.
/// </summary>
public static class MonsterClips
{
    public const string Fall = "fall", EndEvent = "EndAttackMotion", MoveEvent = "MoveEvent";

    static readonly Clip BeastWalk = new Clip(WalkerClips.Walk, 0.7f, Loops: true)
        .Swing("leg-front", 16, -16).Swing("leg-back", -16, 16).Swing("head", -3, 3).Swing("tail", -10, 10).Swing("body", -1, 1);

    static readonly Clip BeastStand = new Clip(WalkerClips.Stand, 1.4f, Loops: true).Swing("head", 0, -4).Swing("tail", -14, 14);

    static readonly Clip BeastFall = new Clip(Fall, 0.6f, Loops: true)
        .Swing("leg-front", 30, 24).Swing("leg-back", -30, -24).Swing("head", 12, 8).Swing("tail", 20, 14);

    static readonly Clip PersonFall = WalkerClips.LimpClip with { Name = Fall };

    /// <summary>The clips of a kind: walking first, the stance at a target, its strike and its fall.</summary>
    public static Clip[] For(MonsterKind kind, bool walksOnAfter = false)
    {
        float length = kind.StrikeLength;
        var strike = kind.Beast ? BeastStrike(length) : WalkerClips.StrikeClip(length, lands: true);
        strike = strike.Event(length, EndEvent);
        if (walksOnAfter) strike = strike.Event(length, MoveEvent);
        return kind.Beast
            ? [BeastWalk, BeastStand, strike, BeastFall]
            : [WalkerClips.WalkClip, WalkerClips.StandClip, strike, PersonFall];
    }

    // The head rears, then drives down and forward; the front legs brace under it.
    static Clip BeastStrike(float length) => new Clip(WalkerClips.Strike, length) { Next = WalkerClips.Stand }
        .Rotate("head", (0, 0), (length * 0.3f, 18), (length * 0.45f, -22), (length, 0))
        .Rotate("body", (0, 0), (length * 0.3f, 4), (length * 0.45f, -5), (length, 0))
        .Rotate("leg-front", (0, 0), (length * 0.4f, 10), (length, 0))
        .Event(length * 0.4f, WalkerClips.StrikeEvent);
}
