using TinCan.Game.TownLife.Buildings.Eating;

namespace TinCan.Game.TownLife.Buildings.ConvenienceStore;

/// <summary>
/// The beggar at the store's window counter with a quick meal: gimbap popped in whole, slice after slice; the box lunch
/// picked over compartment by compartment; and the cup noodles, whose lid he peels back before he slurps.
/// </summary>
public sealed class EatingConvenienceStoreFood : MealScreen
{
    // Outside, the tree by the road stirs; inside, the receipt curls on the counter.
    static readonly Clip Street = Clip.Loop(5)
        .Swing("tree", -2, 2)
        .Rotate("receipt", (0, 0), (2.5f, 3), (5, 0));

    // A whole slice up to his mouth and in, cheeks full, and the chopsticks back for the next.
    static readonly Clip Gimbap = ToMouth("Gimbap", 1.6f)
        .Fade("slice", (0, 1), (0.45f, 1), (0.5f, 0), (1.3f, 0), (1.4f, 1))
        .Squash("head", (0, 1, 1), (0.5f, 1, 1), (0.6f, 1.06f, 0.97f), (1.1f, 1.06f, 0.97f), (1.3f, 1, 1));

    // A bite from each compartment, with a nod that says the side dishes pass.
    static readonly Clip BoxLunch = ToMouth("BoxLunch", 1.8f)
        .Rotate("head", (0, 0), (0.6f, 0), (0.8f, -4), (1, 3), (1.2f, -4), (1.4f, 0))
        .Bob("steam", 0, 10);

    // The lid peeled back first, and then slurp after slurp.
    static readonly Clip CupNoodle = new Clip("CupNoodle", 0.8f) { Next = "CupNoodleSlurp" }
        .Rotate("lid", (0, 0), (0.8f, LidOpen))
        .Rotate("wave", (0, HandDown), (0.8f, HandDown));

    static readonly Clip CupNoodleSlurp = ToMouth("CupNoodleSlurp", 1.4f)
        .Rotate("lid", (0, LidOpen), (1.4f, LidOpen))
        .Move("noodles", (0, 0, 0), (0.4f, -10, 8), (0.6f, -10, 8), (0.8f, 0, 0))
        .Bob("steam", 0, 12);

    const float LidOpen = -70;

    public EatingConvenienceStoreFood()
        : base("town/activities/ConvenienceStore", tableEdge: 455, Street, ["chopsticks", "slice", "lid", "noodles", "steam"],
            Gimbap, BoxLunch, CupNoodle, CupNoodleSlurp)
    {
        foreach (string item in (string[])["Gimbap", "BoxLunch", "CupNoodle"]) Dish(item, item, 1.3f).AtPixel(640, 566);
        BringNearToFront();
    }

    /// <summary>Sets a meal before him and has him start on it: "Gimbap", "BoxLunch" or "CupNoodle".</summary>
    public void SetFoodType(string type) => Serve(type);

    // The last slice has gone the way of the others.
    protected override void OnEaten(Puppet dish) => dish.Find("slice")?.Hide();

    // The chopsticks from the dish up to his mouth and back, his head leaning in to meet them.
    static Clip ToMouth(string name, float seconds) => new Clip(name, seconds, Loops: true)
        .Move("chopsticks", (0, 0, 0), (0.3f * seconds, -60, 150), (0.5f * seconds, -60, 150), (0.75f * seconds, 0, 0))
        .Move("head", (0, 0, 0), (0.3f * seconds, 0, -14), (0.55f * seconds, 0, -14), (seconds, 0, 0))
        .Rotate("shake", (0, 0), (0.3f * seconds, 26), (0.55f * seconds, 26), (0.8f * seconds, 0))
        .Rotate("wave", (0, HandDown), (seconds, HandDown))
        .Squash("eyes", (0, 1, 1), (0.3f * seconds, 1, 1), (0.35f * seconds, 1, 0.15f), (0.55f * seconds, 1, 0.15f), (0.6f * seconds, 1, 1))
        .Event(0.45f * seconds, Bite);
}
