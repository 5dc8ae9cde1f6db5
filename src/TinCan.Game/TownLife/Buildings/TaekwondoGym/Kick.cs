namespace TinCan.Game.TownLife.Buildings.TaekwondoGym;

/// <summary>Kicking practice: a roundhouse kick at the pad, again and again.</summary>
public sealed class Kick() : Practice(Strikes)
{
    // He chambers the knee, snaps the leg out at the pad and draws it back; the shout comes as the foot lands.
    static readonly Clip Strikes = Clip.Loop(1.1f)
        .Rotate("leg-front", (0, 0), (0.25f, -40), (0.4f, -95), (0.6f, -95), (0.85f, 0), (1.1f, 0))
        .Rotate("upper", (0, 0), (0.4f, 12), (0.6f, 12), (0.85f, 0))
        .Rotate("arm-front", (0, 0), (0.4f, 30), (0.7f, 30), (0.9f, 0))
        .Event(0.42f, "strike");
}
