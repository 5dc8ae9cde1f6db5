namespace TinCan.Game.Minigames.Boxing;

/// <summary>How the coach and the beggar's gloves move in the ring.</summary>
public static class BoxingClips
{
    public const string Start = "Start", Attack = "Attack", Down = "Down", DamageRight = "DamageRight", DamageLeft = "DamageLeft";

    /// <summary>The event at the end of his swing, after which he can be hit again.</summary>
    public const string AttackOver = "BeIdle";

    /// <summary>How long his swing lasts, in which he cannot be hit.</summary>
    public const float SwingSeconds = 0.16f;

    // His guard: he bobs on his toes, gloves up, and his towel swings.
    public static readonly Clip Guard = new Clip(Start, 1.0f, Loops: true)
        .Move("body", (0, 0, 0), (0.5f, 0, -10), (1.0f, 0, 0))
        .Move("head", (0, 0, 0), (0.5f, 3, -12), (1.0f, 0, 0))
        .Move("gloveLeft", (0, 0, 0), (0.5f, -4, -14), (1.0f, 0, 0))
        .Move("gloveRight", (0, 0, 0), (0.5f, 4, -8), (1.0f, 0, 0));

    // His straight right comes at the player: the glove swells towards the glass and the head leans in behind it. The swing
    // is quick, about a sixth of a second, and only its end lets him be hit again.
    public static readonly Clip Swing = new Clip(Attack, SwingSeconds) { Next = Start }
        .Move("gloveRight", (0, 0, 0), (0.04f, -20, 30), (0.08f, 110, -90), (0.12f, 90, -70), (SwingSeconds, 0, 0))
        .Scale("gloveRight", (0, 1), (0.04f, 0.9f), (0.08f, 2.1f), (0.12f, 1.9f), (SwingSeconds, 1))
        .Move("head", (0, 0, 0), (0.08f, 20, -18), (SwingSeconds, 0, 0))
        .Rotate("body", (0, 0), (0.08f, 6), (SwingSeconds, 0))
        .Event(SwingSeconds, AttackOver);

    // Hit on his right cheek or his left one, his head snaps the other way.
    public static readonly Clip HitRight = Snap(DamageRight, -1);
    public static readonly Clip HitLeft = Snap(DamageLeft, 1);

    // Knocked out: he reels back, his gloves drop and he sinks down, and his face goes
    // dizzy, which the coach swaps in himself.
    public static readonly Clip Fall = new Clip(Down, 0.9f)
        .Rotate("head", (0, 0), (0.3f, -18), (0.9f, -26))
        .Move("body", (0, 0, 0), (0.3f, 0, 10), (0.9f, 0, -120))
        .Move("head", (0, 0, 0), (0.3f, -10, 10), (0.9f, -30, -150))
        .Move("gloveLeft", (0, 0, 0), (0.9f, -20, -260))
        .Move("gloveRight", (0, 0, 0), (0.9f, 30, -260));

    /// <summary>A glove's jab from below the screen at the coach's cheek.</summary>
    public static Clip Jab(string name, float towards) => new Clip(name, 0.18f) { Next = "Rest" }
        .Move(Clip.Self, (0, 0, 0), (0.07f, towards, 230), (0.18f, 0, 0))
        .Scale(Clip.Self, (0, 1), (0.07f, 0.62f), (0.18f, 1));

    public static readonly Clip GloveRest = new("Rest", 1, Loops: true);

    static Clip Snap(string name, float side) => new Clip(name, 0.28f) { Next = Start }
        .Rotate("head", (0, 0), (0.06f, 14 * side), (0.28f, 0))
        .Move("head", (0, 0, 0), (0.06f, 26 * side, 4), (0.28f, 0, 0))
        .Rotate("body", (0, 0), (0.08f, 4 * side), (0.28f, 0));
}
