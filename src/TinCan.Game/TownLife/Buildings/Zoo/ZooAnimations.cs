namespace TinCan.Game.TownLife.Buildings.Zoo;

/// <summary>
/// The three things each animal does, as clips on the named groups of its picture. A clip is named after the animal and
/// its pose, as the beggar's comment on it is, and every clip sets the groups that another pose may have hidden.
/// </summary>
public static class ZooAnimations
{
    public static Clip[] Of(string animal) => animal switch
    {
        "Gorilla" => Gorilla,
        "Hippopotamus" => Hippopotamus,
        "Tiger" => Tiger,
        "Giraffe" => Giraffe,
        "PolarBear" => PolarBear,
        _ => throw new ArgumentOutOfRangeException(nameof(animal), animal, null),
    };

    // Beats his chest, left, right, left, roaring; peels a banana and eats it in two bites; sits scratching his head.
    static readonly Clip[] Gorilla =
    [
        new Clip("Gorilla1", 0.8f, Loops: true)
            .Rotate("armLeft", (0, 0), (0.2f, -62), (0.4f, 0), (0.8f, 0))
            .Rotate("armRight", (0, 0), (0.4f, 0), (0.6f, 62), (0.8f, 0))
            .Squash("body", (0, 1, 1), (0.2f, 1.04f, 0.98f), (0.4f, 1, 1), (0.6f, 1.04f, 0.98f), (0.8f, 1, 1))
            .Fade("mouthOpen", (0, 1), (0.8f, 1)).Fade("mouthShut", (0, 0), (0.8f, 0))
            .Fade("banana", (0, 0), (0.8f, 0)),
        new Clip("Gorilla2", 2, Loops: true)
            .Rotate("armRight", (0, 0), (0.5f, 58), (0.9f, 58), (1.3f, 0), (2, 0))
            .Move("head", (0, 0, 0), (0.9f, 0, 0), (1.1f, 0, -6), (1.3f, 0, 0), (1.5f, 0, -6), (1.7f, 0, 0), (2, 0, 0))
            .Fade("mouthOpen", (0, 0), (0.6f, 0), (0.7f, 1), (0.9f, 1), (1, 0), (2, 0))
            .Fade("mouthShut", (0, 1), (0.6f, 1), (0.7f, 0), (0.9f, 0), (1, 1), (2, 1))
            .Fade("banana", (0, 1), (2, 1)),
        new Clip("Gorilla3", 1.6f, Loops: true)
            .Rotate("armRight", (0, 142), (0.2f, 156), (0.4f, 142), (0.6f, 156), (0.8f, 142), (1.6f, 142))
            .Rotate("head", (0, 8), (0.8f, 12), (1.6f, 8))
            .Fade("mouthOpen", (0, 0), (1.6f, 0)).Fade("mouthShut", (0, 1), (1.6f, 1))
            .Fade("banana", (0, 0), (1.6f, 0)),
    ];

    // Yawns wide enough to park a cart in; sinks in a trail of bubbles and comes up again; lies low with her ears wiggling.
    static readonly Clip[] Hippopotamus =
    [
        new Clip("Hippopotamus1", 3, Loops: true)
            .Move("snout", (0, 0, 0), (0.8f, 0, 34), (2, 0, 34), (2.6f, 0, 0), (3, 0, 0))
            .Move("jaw", (0, 0, 0), (0.8f, 0, -22), (2, 0, -22), (2.6f, 0, 0), (3, 0, 0))
            .Squash("mouth", (0, 1, 1), (0.8f, 1, 5), (2, 1, 5), (2.6f, 1, 1), (3, 1, 1))
            .Squash("eyes", (0, 1, 1), (0.8f, 1, 0.3f), (2, 1, 0.3f), (2.6f, 1, 1), (3, 1, 1))
            .Move("hippo", (0, 0, 0), (3, 0, 0))
            .Fade("bubbles", (0, 0), (3, 0)),
        new Clip("Hippopotamus2", 4, Loops: true)
            .Move("hippo", (0, 0, 0), (1.2f, 0, -300), (2.8f, 0, -300), (4, 0, 0))
            .Fade("bubbles", (0, 0), (1, 0), (1.4f, 1), (2.6f, 1), (3, 0), (4, 0))
            .Move("bubbles", (0, 0, -20), (1.2f, 0, -20), (2.8f, 0, 30), (4, 0, -20)),
        new Clip("Hippopotamus3", 1.2f, Loops: true)
            .Move("hippo", (0, 0, -150), (0.6f, 0, -146), (1.2f, 0, -150))
            .Rotate("earLeft", (0, 0), (0.15f, 28), (0.3f, 0), (0.45f, 28), (0.6f, 0), (1.2f, 0))
            .Rotate("earRight", (0, 0), (0.6f, 0), (0.75f, -28), (0.9f, 0), (1.05f, -28), (1.2f, 0))
            .Fade("bubbles", (0, 0), (1.2f, 0)),
    ];

    // Paces one way and back, his legs swinging, and turns before he reaches the rail where the beggar stands;
    // roars; rolls on his back and paws at the air.
    static readonly Clip[] Tiger =
    [
        Steps(new Clip("Tiger1", 6, Loops: true), 0.5f)
            .Move("standing", (0, 0, 0), (1, -100, 0), (1.2f, -100, 0), (4, 180, 0), (4.2f, 180, 0), (6, 0, 0))
            .Squash("standing", (0, 1, 1), (1.05f, 1, 1), (1.1f, 0.35f, 1), (1.1001f, -0.35f, 1), (1.15f, -1, 1), (4.05f, -1, 1),
                (4.1f, -0.35f, 1), (4.1001f, 0.35f, 1), (4.15f, 1, 1), (6, 1, 1))
            .Fade("roarMouth", (0, 0), (6, 0)).Fade("jaw", (0, 1), (6, 1))
            .Fade("standing", (0, 1), (6, 1)).Fade("rolling", (0, 0), (6, 0)),
        new Clip("Tiger2", 2.4f, Loops: true)
            .Fade("roarMouth", (0, 0), (0.3f, 1), (1.6f, 1), (1.8f, 0), (2.4f, 0))
            .Fade("jaw", (0, 1), (0.3f, 0), (1.6f, 0), (1.8f, 1), (2.4f, 1))
            .Move("head", (0, 0, 0), (0.3f, -18, 8), (1.6f, -18, 8), (1.9f, 0, 0), (2.4f, 0, 0))
            .Rotate("head", (0, 0), (0.3f, -8), (0.5f, -5), (0.7f, -8), (0.9f, -5), (1.6f, -8), (1.9f, 0), (2.4f, 0))
            .Rotate("tail", (0, 0), (0.3f, 20), (1.6f, 20), (2.4f, 0))
            .Fade("standing", (0, 1), (2.4f, 1)).Fade("rolling", (0, 0), (2.4f, 0)),
        new Clip("Tiger3", 1.6f, Loops: true)
            .Rotate("rolling", (0, -4), (0.8f, 4), (1.6f, -4))
            .Rotate("paws", (0, 0), (0.2f, 8), (0.4f, -6), (0.6f, 8), (0.8f, 0), (1.6f, 0))
            .Fade("standing", (0, 0), (1.6f, 0)).Fade("rolling", (0, 1), (1.6f, 1)),
    ];

    // Stretches up into the tree and pulls a leaf off; bends her long neck down to look him in the eye; chews, and chews.
    static readonly Clip[] Giraffe =
    [
        new Clip("Giraffe1", 3.6f, Loops: true)
            .Rotate("neck", (0, 0), (1.2f, -20), (2.6f, -20), (3.6f, 0))
            .Rotate("head", (0, 0), (1.2f, 14), (1.5f, 6), (1.8f, 14), (2.6f, 14), (3.6f, 0))
            .Fade("leaf", (0, 0), (1.6f, 0), (1.7f, 1), (3.6f, 1))
            .Move("jaw", (0, 0, 0), (3.6f, 0, 0)),
        new Clip("Giraffe2", 4, Loops: true)
            .Rotate("neck", (0, 0), (1.4f, 62), (2.8f, 62), (4, 0))
            .Rotate("head", (0, 0), (1.4f, -56), (2, -50), (2.4f, -56), (2.8f, -56), (4, 0))
            .Fade("leaf", (0, 0), (4, 0)),
        new Clip("Giraffe3", 0.6f, Loops: true)
            .Move("jaw", (0, 0, 0), (0.15f, 4, -8), (0.3f, 0, 0), (0.45f, -4, -8), (0.6f, 0, 0))
            .Rotate("head", (0, 0), (0.3f, 3), (0.6f, 0))
            .Fade("leaf", (0, 1), (0.6f, 1)),
    ];

    // Swims up and down the pool; sleeps on his floe, snoring; bats a beach ball into the air.
    static readonly Clip[] PolarBear =
    [
        new Clip("PolarBear1", 5, Loops: true)
            .Move("swimming", (0, 150, 0), (2.4f, -150, 0), (2.5f, -150, 0), (4.9f, 150, 0), (5, 150, 0))
            .Squash("swimming", (0, 1, 1), (2.45f, 1, 1), (2.475f, 0.35f, 1), (2.4751f, -0.35f, 1), (2.5f, -1, 1), (4.95f, -1, 1),
                (4.975f, -0.35f, 1), (4.9751f, 0.35f, 1), (5, 1, 1))
            .Fade("swimming", (0, 1), (5, 1)).Fade("onIce", (0, 0), (5, 0)),
        new Clip("PolarBear2", 3, Loops: true)
            .Squash("bear", (0, 1, 1), (1.5f, 1.02f, 1.05f), (3, 1, 1))
            .Rotate("head", (0, -8), (3, -8))
            .Fade("eyesOpen", (0, 0), (3, 0)).Fade("eyesShut", (0, 1), (3, 1))
            .Fade("snore", (0, 0), (0.6f, 1), (2.4f, 1), (3, 0))
            .Move("snore", (0, 0, 0), (3, -10, 26))
            .Fade("ball", (0, 0), (3, 0))
            .Fade("swimming", (0, 0), (3, 0)).Fade("onIce", (0, 1), (3, 1)),
        new Clip("PolarBear3", 1.2f, Loops: true)
            .Move("ball", (0, 0, 0), (0.6f, 0, 120), (1.2f, 0, 0))
            .Rotate("ball", (0, 0), (1.2f, -360))
            .Rotate("pawRight", (0, 0), (0.1f, 24), (0.3f, 0), (1.2f, 0))
            .Rotate("head", (0, 0), (0.6f, -10), (1.2f, 0))
            .Fade("eyesOpen", (0, 1), (1.2f, 1)).Fade("eyesShut", (0, 0), (1.2f, 0))
            .Fade("snore", (0, 0), (1.2f, 0)).Fade("ball", (0, 1), (1.2f, 1))
            .Fade("swimming", (0, 0), (1.2f, 0)).Fade("onIce", (0, 1), (1.2f, 1)),
    ];

    // Front and back legs swinging against each other, one stride each half period, for the whole clip.
    static Clip Steps(Clip clip, float stride)
    {
        var front = new List<(float, float)>();
        var back = new List<(float, float)>();
        for (float time = 0; time <= clip.Duration + 0.001f; time += stride / 2)
        {
            int phase = (int)MathF.Round(time / (stride / 2)) % 4;
            float swing = phase switch { 1 => 14, 3 => -14, _ => 0 };
            front.Add((time, swing));
            back.Add((time, -swing));
        }
        return clip.Rotate("legFront", [.. front]).Rotate("legBack", [.. back]);
    }
}
