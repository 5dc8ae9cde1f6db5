using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Game.TownLife.Buildings.Pharmacy;

/// <summary>
/// The beggar at the pharmacy's counter with his tonic: the bottle is opened and downed in long pulls until his eyebrows
/// stand up, or the vitamins come out of their jar one at a time and are crunched, as they should not be.
/// </summary>
public sealed class EatingTonic : BuildingContents
{
    const float HandDown = 48;

    static readonly Clip Waiting = new Clip("Waiting", 2, Loops: true)
        .Rotate("head", (0, 0), (1, 3), (2, 0))
        .Rotate("wave", (0, HandDown), (2, HandDown));

    // The cap twists off once; then the bottle goes up to his mouth, he tips his head back and gulps.
    static readonly Clip NutritionalDrink = new Clip("NutritionalDrink", 2.2f, Loops: true)
        .Move("bottle", (0, 0, 0), (0.5f, -60, 330), (1.4f, -60, 330), (1.9f, 0, 0))
        .Rotate("bottle", (0, 0), (0.5f, 100), (1.4f, 115), (1.9f, 0))
        .Move("head", (0, 0, 0), (0.5f, 0, 6), (1.4f, 0, 6), (1.8f, 0, 0))
        .Rotate("head", (0, 0), (0.5f, -8), (1.4f, -12), (1.8f, 0))
        .Squash("eyes", (0, 1, 1), (0.5f, 1, 0.15f), (1.4f, 1, 0.15f), (1.5f, 1, 1))
        .Rotate("wave", (0, HandDown), (2.2f, HandDown))
        .Event(1, "Gulp");

    // A pill out of the jar, up to his mouth, and a crunch that shakes his head.
    static readonly Clip Vitamin = new Clip("Vitamin", 1.8f, Loops: true)
        .Move("pill", (0, 0, 0), (0.2f, 0, 40), (0.6f, -262, 200), (0.7f, -262, 200), (0.71f, 0, 0))
        .Fade("pill", (0, 1), (0.68f, 1), (0.7f, 0), (1.75f, 0), (1.8f, 1))
        .Rotate("head", (0, 0), (0.7f, 0), (0.8f, -5), (0.9f, 5), (1, -5), (1.1f, 5), (1.2f, 0))
        .Squash("head", (0, 1, 1), (0.7f, 1, 1), (0.85f, 1.03f, 0.97f), (1, 1, 1), (1.15f, 1.03f, 0.97f), (1.3f, 1, 1))
        .Rotate("wave", (0, HandDown), (1.8f, HandDown))
        .Event(0.7f, "Gulp");

    // The lid comes off the jar and the cap off the bottle before the first taste, and they stay off.
    static readonly Clip JarOpen = Clip.Loop(1)
        .Move("lid", (0, 30, -6), (1, 30, -6))
        .Rotate("lid", (0, -20), (1, -20));

    static readonly Clip BottleOpen = Clip.Loop(1)
        .Move("cap", (0, 36, -150), (1, 36, -150))
        .Rotate("cap", (0, 30), (1, 30));

    // Three gulps empty the bottle; the jar holds plenty.
    const int Gulps = 3;

    readonly Puppet counter = new("town/activities/Pharmacy");
    readonly Stat beggar = new(Waiting, NutritionalDrink, Vitamin);
    readonly Puppet bottle = new("town/items/NutritionalDrink", 0.8f);
    readonly Puppet jar = new("town/items/Vitamin", 0.8f);
    readonly Animator anim_beggar;
    int gulps;

    public EatingTonic()
    {
        // He sits behind the counter, which hides him from the waist down: his hands are for the tonic.
        var seat = new Node { Size = new(680, 360), Clips = true }.AtPixel(640, 460 - 180);
        seat.Add(beggar.Scaled(1.5f).At(0, -18));
        beggar.ShowsDesk = false;
        beggar[eSTAT.BeggingPower].Hide();
        counter.Holding(seat, bottle.AtPixel(760, 560).Hidden(), jar.AtPixel(780, 580).Hidden());
        counter["near"].BringToFront();
        bottle.With(new Animator(BottleOpen));
        jar.With(new Animator(JarOpen));
        this.Holding(counter, Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));

        anim_beggar = beggar.Animator
            .OnTrigger("NutritionalDrink", "NutritionalDrink")
            .OnTrigger("Vitamin", "Vitamin")
            .Bind("bottle", bottle["bottle"])
            .Bind("pill", jar["pill"])
            .On(Gulp, "Gulp");
    }

    /// <summary>Sets out the tonic of an item and starts him on it: "NutritionalDrink" or "Vitamin".</summary>
    public void SetTonicType(string type)
    {
        (bottle.Active, jar.Active, gulps) = (type == "NutritionalDrink", type == "Vitamin", 0);
        bottle.Choose("face-1");
        anim_beggar.SetTrigger(type);
    }

    // The bottle drains with each pull and stands empty after the third; he sits back.
    void Gulp()
    {
        if (!bottle.Active || ++gulps > Gulps) return;
        bottle.Choose(gulps == Gulps ? "face-3" : "face-2");
        if (gulps == Gulps) anim_beggar.Play(Waiting.Name);
    }
}
