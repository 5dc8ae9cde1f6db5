/*
 * Builds the list of emissions for each particle effect. ParticleMgr calls Of once for every
 * ePARTICLE value while it is constructed and wraps each result in a ParticleEffect. Of composes
 * an effect from a few small factories, such as Toss, Burst and Wave, which fill in the defaults
 * of one kind of motion. Where an effect differs, a `with` expression replaces single values and
 * keeps the rest. Changing a default in a factory therefore changes every effect that uses it and
 * does not override that value.
 */
namespace TinCan.Game.Core.Particles;

/// <summary>What each particle effect is made of.</summary>
static class ParticleRecipes
{
    /// <summary>
    /// Art is a path prefix that each picture name is appended to, whereas Coin is a whole path,
    /// since that picture lies outside the particles folder.
    /// </summary>
    const string Art = "core/particles/", Coin = "districts/shared/coin";

    /// <summary>
    /// Used by both Confetti and the firework's Twinkle, so a change here recolours the two
    /// together.
    /// </summary>
    static readonly Color[] Festive = [Palette.Coral, Palette.Go, Palette.Info, Palette.Progress, Palette.Mana];

    /// <summary>
    /// A `with` is applied after the factory has run, so it wins over the factory's arguments:
    /// AutoMerge passes Burst a speed of 0, but its emission ends up with the range -300 to -240.
    /// Values not named keep their defaults: SpawnCash's banknotes take Gravity, Drag and Life from
    /// here, but their speed of 180 to 300 from Toss(5, 300). A type without a case throws, and
    /// since ParticleMgr asks for all of them in a field initialiser, a new enum member without a
    /// recipe stops the manager from being created.
    /// </summary>
    public static Emission[] Of(ePARTICLE type) => type switch
    {
        ePARTICLE.TouchRock => [Dust(4, 30), Toss(8, 380, Art + "pebble")],
        ePARTICLE.SpawnCash =>
            [Toss(5, 300, Art + "banknote") with { Gravity = 380, Drag = 1.6f, Life = (0.9f, 1.3f) }, Toss(3, 380, Coin)],
        ePARTICLE.TouchSea =>
            [Wave(Art + "ripple", Color.White) with { Count = 2, Over = 0.3f }, Toss(9, 400, Art + "drop") with { Spin = 40 }],
        ePARTICLE.OpenChest =>
            [Wave(Art + "ring", Palette.Go), Toss(18, 620, Coin, Coin, Art + "gem"), Twinkle(10, new(150, 110), Palette.Go)],
        ePARTICLE.PickUpCan => [Toss(3, 300, Art + "ring-pull"), Burst(7, 260, Art + "sparkle")],
        ePARTICLE.SpawnCan =>
            [Wave(Art + "ring", Color.White) with { Size = (0.7f, 0.7f) }, Dust(5, 24) with { Size = (0.4f, 0.6f) }],
        ePARTICLE.StoreBuild => [Dust(12, 130) with { Size = (1, 1.5f) }, Confetti(36), Toss(7, 560, Art + "star")],
        ePARTICLE.LvUpgrade => [Rise(7, Art + "arrow-up"), Twinkle(6, new(100, 70), Color.White)],
        ePARTICLE.LvUpgrade2 => [Wave(Art + "ring", Palette.Go), Burst(10, 420, Art + "star")],
        ePARTICLE.Bubble =>
            [Rise(9, Art + "bubble") with { Area = new(44, 10), Over = 0.6f, Size = (0.4f, 1), Growth = (0.6f, 1.2f) }],
        ePARTICLE.Cooking =>
        [
            Rise(12, Art + "steam") with { Area = new(130, 16), Over = 1.4f, Speed = (60, 100) },
            Twinkle(6, new(170, 90), Palette.Go),
        ],
        ePARTICLE.SucessCombo => [Confetti(60) with { Speed = (400, 900) }, Burst(10, 560, Art + "star")],
        ePARTICLE.TouchTarget =>
            [Wave(Art + "ring", Palette.Coral), Toss(8, 440, Art + "splinter") with { Direction = (0, 360) }],
        ePARTICLE.Punch =>
            [Wave(Art + "impact", Color.White) with { Life = (0.3f, 0.3f), Growth = (0.5f, 1.2f) }, Burst(5, 480, Art + "star")],
        ePARTICLE.MakeRing =>
        [
            Wave(Art + "ring", Palette.Info) with { Count = 3, Over = 0.7f, Size = (1.6f, 1.6f) },
            Burst(10, 460, Art + "gem"),
            Twinkle(14, new(220), Color.White),
        ],
        ePARTICLE.EnergyHeal =>
            [Wave(Art + "ring", Palette.Progress), Rise(8, Art + "bolt"), Twinkle(6, new(90), Palette.Progress)],
        ePARTICLE.RingDrop => [Rise(4, Art + "heart") with { Area = new(60, 16) }, Toss(5, 320, Coin)],
        ePARTICLE.AutoMerge =>
        [
            Burst(12, 0, Art + "sparkle") with { Radius = 80, Speed = (-300, -240), Colors = [Palette.Mana, Color.White] },
            Wave(Art + "ring", Palette.Mana) with { Growth = (1.6f, 0.2f) },
        ],
        ePARTICLE.Eruption =>
        [
            Toss(44, 430, Coin, "districts/jeju/events/ember")
                with { Over = 1.8f, Loops = true, Life = (1.4f, 2), Gravity = 480, Direction = (35, 145) },
        ],
        ePARTICLE.Firework =>
        [
            Toss(14, 90, Coin) with
            {
                Over = 1.6f,
                Loops = true,
                Life = (1.2f, 1.6f),
                Area = new(1100, 80),
                Gravity = 240,
                Size = (0.4f, 0.6f),
            },
            Twinkle(24, new(1100, 240), Festive) with { Loops = true },
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>Thrown upwards, tumbling, and falling back.</summary>
    static Emission Toss(int count, float speed, params string[] pictures) =>
        new(count, pictures)
        {
            Speed = (0.6f * speed, speed),
            Direction = (45, 135),
            Gravity = 1200,
            Spin = 420,
            Life = (0.6f, 0.9f),
        };

    /// <summary>Shot out all round and stopped by the air.</summary>
    static Emission Burst(int count, float speed, string picture) =>
        new(count, picture) { Speed = (0.6f * speed, speed), Drag = 3.5f, Spin = 240, Growth = (1, 0.6f) };

    /// <summary>
    /// Directions are in degrees with 90 pointing straight up, so 86 to 94 lets a picture stray by
    /// at most 4 degrees to either side. No gravity or drag is set here, and callers with a wider
    /// or narrower source replace Area.
    /// </summary>
    static Emission Rise(int count, string picture) =>
        new(count, picture) { Over = 0.3f, Area = new(100, 30), Direction = (86, 94), Speed = (110, 190), Life = (0.6f, 0.9f) };

    /// <summary>One shape that swells and fades.</summary>
    static Emission Wave(string picture, Color color) =>
        new(1, picture) { Life = (0.45f, 0.45f), Size = (1, 1), Growth = (0.2f, 1.5f), Colors = [color] };

    /// <summary>
    /// The area is a flat strip, a third as high as it is wide: Dust(12, 130) spreads its puffs
    /// over 130 by about 43. Gravity is negative, the opposite of Toss, so the puffs drift upwards
    /// while the drag slows them.
    /// </summary>
    static Emission Dust(int count, float width) =>
        new(count, Art + "puff")
        {
            Area = new(width, width / 3),
            Speed = (60, 170),
            Drag = 3,
            Gravity = -60,
            Spin = 50,
            Growth = (0.5f, 1.2f),
        };

    /// <summary>
    /// Sets no speed, so the sparkles differ by where in the area and when within half a second
    /// they appear. The colours are a params list: a caller may name one or two, or hand over a
    /// whole array as the firework does with Festive.
    /// </summary>
    static Emission Twinkle(int count, Vector2 area, params Color[] colors) =>
        new(count, Art + "sparkle") { Over = 0.5f, Area = area, Life = (0.3f, 0.55f), Growth = (0.2f, 1.1f), Colors = colors };

    /// <summary>
    /// Builds on Toss, so the speed of 420 to 700 comes from there (0.6 * 700 up to 700), while the
    /// values below replace Toss's own. Gravity is less than half of Toss's 1200 and drag is added,
    /// which makes the scraps fall slowly, and the longer life gives them time for it.
    /// </summary>
    static Emission Confetti(int count) =>
        Toss(count, 700, Art + "confetti") with
        {
            Direction = (30, 150),
            Gravity = 520,
            Drag = 2.4f,
            Spin = 700,
            Life = (1.1f, 1.7f),
            Colors = Festive,
        };
}
