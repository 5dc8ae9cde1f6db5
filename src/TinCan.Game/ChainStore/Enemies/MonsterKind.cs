namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// What sets one drawn enemy kind apart: its picture and body, how fast it walks and strikes, the box it looks over and
/// strikes in, how a hit moves it and how it falls.
/// </summary>
/// <param name="Picture">The picture under chain-store/enemies.</param>
/// <param name="BodySize">Its solid box, in the lane's units.</param>
/// <param name="BoxSize">The box before its face that it looks over and strikes in.</param>
/// <param name="Speed">Units a second.</param>
/// <param name="AttackDelay">Seconds from one strike to the next.</param>
/// <param name="FirstTimer">Where its attack timer stands when it is sent out.</param>
/// <param name="Jitter">How far its hit box may stand from the middle of its body, drawn anew at each send-out.</param>
/// <param name="Effect">The burst of its strike, or -1 for none.</param>
/// <param name="Sound">The sound of its strike.</param>
/// <param name="DeadSpin">How fast it spins as it is flung away beaten.</param>
/// <param name="BackWindow">How close to lying on its back counts as lying there, in degrees either side; 0 when it turns into
/// its heart where it falls.</param>
public sealed record MonsterKind(
    string Picture,
    Vector2 BodySize,
    Vector2 BoxSize,
    float Speed,
    float AttackDelay,
    float FirstTimer,
    (Vector2 Min, Vector2 Max) Jitter,
    int Effect,
    eEFFECTSOUND Sound,
    float DeadSpin,
    float BackWindow)
{
    /// <summary>The tint of a direct hit.</summary>
    public Color HitTint { get; init; } = new(1, 0.7f, 0.78f);

    /// <summary>A heavy beast's jump when a hit throws it, nine times in a hundred, and its push back otherwise; null for people.</summary>
    public (Vector2 Jump, float Push)? Heavy { get; init; }

    /// <summary>Drawn as a beast, with legs, a head and a tail but no arms: it strikes with its head.</summary>
    public bool Beast { get; init; }

    /// <summary>Its strike's burst shows on what it struck rather than before its face.</summary>
    public bool EffectOnTarget { get; init; }

    /// <summary>Beaten, it tips over slowly, spinning faster each step until it lies on its back.</summary>
    public bool Tumbles { get; init; }

    /// <summary>A contact leaves its attack timer where it stands instead of striking at once.</summary>
    public bool KeepsTimerOnContact { get; init; }

    /// <summary>How long its strike takes to play; the blow lands two fifths of the way in.</summary>
    public float StrikeLength { get; init; } = 0.5f;
}
