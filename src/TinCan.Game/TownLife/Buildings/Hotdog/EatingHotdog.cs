using TinCan.Game.TownLife.Buildings.Eating;

namespace TinCan.Game.TownLife.Buildings.Hotdog;

/// <summary>
/// The beggar at the stand's counter, lifting his hotdog out of its paper boat and biting it from the end. The sweet one
/// makes him sway, the sour one screws up his face, and the spicy one turns him red and puffing.
/// </summary>
public sealed class EatingHotdog : MealScreen
{
    // The sausages turn on the warmer's rollers.
    static readonly Clip Warmer = Clip.Loop(1.2f)
        .Move("rollers", (0, 0, 0), (0.3f, 2, 0), (0.6f, 0, 0), (0.9f, -2, 0), (1.2f, 0, 0));

    static readonly Clip Sweet = Chomp("Sweet", 1.8f)
        .Rotate("head", (0, 0), (0.6f, 0), (0.95f, 6), (1.3f, -6), (1.65f, 0))
        .Squash("eyes", (0, 1, 1), (0.6f, 1, 1), (0.7f, 1, 0.15f), (1.5f, 1, 0.15f), (1.6f, 1, 1))
        .Squash("body", (0, 1, 1), (0.95f, 1.03f, 0.98f), (1.3f, 0.98f, 1.02f), (1.8f, 1, 1));

    // A sharp pucker and a shiver down to his shoulders.
    static readonly Clip Sour = Chomp("Sour", 1.8f)
        .Squash("head", (0, 1, 1), (0.6f, 1, 1), (0.75f, 0.9f, 1.06f), (1.3f, 0.9f, 1.06f), (1.5f, 1, 1))
        .Squash("eyes", (0, 1, 1), (0.6f, 1, 1), (0.7f, 1, 0.1f), (1.35f, 1, 0.1f), (1.45f, 1, 1))
        .Rotate("body", (0, 0), (0.8f, 0), (0.9f, 2), (1, -2), (1.1f, 2), (1.2f, -2), (1.3f, 0));

    static readonly Clip Spicy = Chomp("Spicy", 1.4f)
        .Rotate("head", (0, 0), (0.6f, 0), (0.75f, -6), (0.9f, 6), (1.05f, -6), (1.2f, 0))
        .Fade("flush", (0, 1), (1.4f, 1))
        .Fade("sweat", (0, 0.3f), (0.7f, 1), (1.4f, 0.3f))
        .Move("sweat", (0, 0, 0), (1.4f, 0, -12))
        .Move("puffLeft", (0, 0, 0), (0.7f, -10, 14), (1.4f, 0, 0))
        .Move("puffRight", (0, 0, 0), (0.7f, 10, 14), (1.4f, 0, 0))
        .Fade("puffLeft", (0, 0), (0.55f, 0), (0.8f, 1), (1.3f, 0))
        .Fade("puffRight", (0, 0), (0.55f, 0), (0.8f, 1), (1.3f, 0));

    readonly Puppet spicy = new("town/eating/spicy");

    public EatingHotdog()
        : base("town/activities/Hotdog", tableEdge: 450, Warmer, ["hotdog"], Sweet, Sour, Spicy)
    {
        Dish("Sweet", "SweetHotdog", 1.3f).AtPixel(640, 566);
        Dish("Sour", "SourHotdog", 1.3f).AtPixel(640, 566);
        Dish("Spicy", "SpicyHotdog", 1.3f).AtPixel(640, 566);
        BringNearToFront();
        Beggar["head"].Add(spicy.At(0, 20));
        foreach (string group in (string[])["flush", "sweat", "puffLeft", "puffRight"]) anim_beggar.Bind(group, spicy[group]);
    }

    /// <summary>Sets the boat of a flavour before him and has him start on it: "Sweet", "Sour" or "Spicy".</summary>
    public void SetHotdogType(string type) => Serve(type);

    protected override void OnServed(string trigger) => spicy.Active = trigger == "Spicy";

    // Up out of the boat with the bitten end to his mouth, a bite, and back down to the boat.
    static Clip Chomp(string name, float seconds) => new Clip(name, seconds, Loops: true)
        .Move("hotdog", (0, 0, 0), (0.25f, -222, 172), (0.45f, -222, 172), (0.62f, 0, 0))
        .Rotate("hotdog", (0, 0), (0.25f, 12), (0.45f, 12), (0.62f, 0))
        .Move("head", (0, 0, 0), (0.22f, -6, -10), (0.45f, -6, -10), (0.6f, 0, 0))
        .Rotate("wave", (0, HandDown), (seconds, HandDown))
        .Rotate("shake", (0, 0), (0.22f, 24), (0.45f, 24), (0.62f, 0))
        .Event(0.4f, Bite);
}
