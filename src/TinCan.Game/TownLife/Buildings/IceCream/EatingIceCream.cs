using TinCan.Game.TownLife.Buildings.Eating;

namespace TinCan.Game.TownLife.Buildings.IceCream;

/// <summary>
/// The beggar at the parlour's window table with a cone in his hand, licking it down while it drips. He savours the vanilla
/// with his eyes shut, bobs along to the strawberry, and takes the chocolate in gulps until his head freezes.
/// </summary>
public sealed class EatingIceCream : MealScreen
{
    // Slow licks, eyes shut, a sway of pleasure after each.
    static readonly Clip Vanilla = Lick("Vanilla", 2.2f)
        .Squash("eyes", (0, 1, 1), (0.3f, 1, 0.15f), (1.4f, 1, 0.15f), (1.5f, 1, 1))
        .Rotate("head", (0, 0), (0.3f, 8), (0.7f, 8), (1.2f, -3), (1.7f, 2), (2.2f, 0));

    // Quick licks and a bounce between them.
    static readonly Clip Strawberry = Lick("Strawberry", 1.4f)
        .Rotate("head", (0, 0), (0.3f, 8), (0.6f, 8), (0.8f, 0))
        .Squash("body", (0, 1, 1), (0.85f, 1.03f, 0.97f), (1, 0.98f, 1.03f), (1.15f, 1.03f, 0.97f), (1.4f, 1, 1));

    // A big bite of the chocolate, and the cold goes to his head: eyes squeezed, a shiver.
    static readonly Clip Chocolate = Lick("Chocolate", 2f)
        .Rotate("head", (0, 0), (0.3f, 8), (0.6f, 8), (0.8f, 0), (0.9f, -4), (1, 4), (1.1f, -4), (1.2f, 4), (1.3f, 0))
        .Squash("eyes", (0, 1, 1), (0.75f, 1, 1), (0.8f, 1, 0.1f), (1.4f, 1, 0.1f), (1.5f, 1, 1))
        .Squash("head", (0, 1, 1), (0.8f, 1, 1), (0.9f, 1.04f, 0.96f), (1.4f, 1.04f, 0.96f), (1.6f, 1, 1));

    public EatingIceCream()
        : base("town/activities/IceCream", tableEdge: 470, scenery: null, ["scoop", "drip"], Vanilla, Strawberry, Chocolate)
    {
        Dish("Vanilla", "VanillaIceCream", 0.9f).AtPixel(672, 372);
        Dish("Strawberry", "StrawberryIceCream", 0.9f).AtPixel(672, 372);
        Dish("Chocolate", "ChocolateIceCrea", 0.9f).AtPixel(672, 372);
    }

    /// <summary>Puts the cone of a flavour in his hand and has him start on it: "Vanilla", "Strawberry" or "Chocolate".</summary>
    public void SetIceCreamType(string type) => Serve(type);

    // The cone up to his mouth, a lick that squashes the scoop, and down again while a drop runs down the cone.
    static Clip Lick(string name, float seconds) => new Clip(name, seconds, Loops: true)
        .Move("dish", (0, 0, 0), (0.3f, -56, -22), (0.6f, -56, -22), (0.8f, 0, 0))
        .Rotate("dish", (0, 0), (0.3f, 18), (0.6f, 18), (0.8f, 0))
        .Squash("scoop", (0, 1, 1), (0.35f, 1, 1), (0.45f, 1.05f, 0.92f), (0.6f, 1, 1))
        .Move("shake", (0, 0, 0), (0.3f, -30, 4), (0.6f, -30, 4), (0.8f, 0, 0))
        .Rotate("wave", (0, HandDown), (seconds, HandDown))
        .Move("drip", (0, 0, 0), (0.5f, 0, 0), (seconds, 0, -26))
        .Fade("drip", (0, 1), (0.7f * seconds, 1), (seconds, 0))
        .Event(0.45f, Bite);
}
