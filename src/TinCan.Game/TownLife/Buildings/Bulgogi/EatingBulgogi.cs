namespace TinCan.Game.TownLife.Buildings.Bulgogi;

/// <summary>
/// The sizzling pan seen from the beggar's seat: the meat hisses and smokes in its broth, the server's tongs turn it, and his
/// chopsticks dip in again and again to lift a bite away until only the broth is left.
/// </summary>
public sealed class EatingBulgogi : BuildingContents
{
    const int Bites = 6;

    // The broth simmers, the fat sizzles and smokes, and now and then the tongs turn the meat.
    static readonly Clip Grill = Simmer("Grill")
        .Move("tongs", (0, 0, 0), (2.2f, 0, 0), (2.6f, -150, 110), (3.2f, -150, 110), (3.6f, 0, 0))
        .Rotate("meat", (0, 0), (2.7f, 0), (3, 8), (3.6f, 0));

    // With the meat gone the tongs are put down, and the broth simmers on.
    static readonly Clip Empty = Simmer("Empty");

    // In from the edge of the table, down into the pan, and back out with a bite.
    static readonly Clip Pick = new Clip("Pick", 2.2f, Loops: true)
        .Move(Clip.Self, (0, 0, 0), (0.6f, -350, 150), (0.9f, -350, 150), (1.6f, -200, -260), (1.65f, 0, -260), (2.2f, 0, 0))
        .Rotate(Clip.Self, (0, 0), (0.6f, -8), (0.9f, -8), (1.6f, 6), (2.2f, 0))
        .Fade("bite", (0, 0), (0.8f, 0), (0.85f, 1), (1.55f, 1), (1.6f, 0))
        .Event(1.6f, nameof(Eat));

    // Nothing left to lift: the chopsticks lie still, empty.
    static readonly Clip Done = new Clip("Done", 1, Loops: true).Fade("bite", (0, 0), (1, 0));

    readonly Puppet pan = new("town/activities/Bulgogi");
    readonly Node chopsticks = new Image("town/items/BoxLunch#chopsticks") { Size = new(480, 400) };
    readonly Image bite = new("town/items/EatBulgogi#meat") { Size = new(150, 125) };
    readonly Animator grilling, picking;
    int bites;

    public EatingBulgogi()
    {
        pan.With(grilling = new Animator(Grill, Empty));
        // The bite hangs at the chopsticks' tips.
        chopsticks.Add(bite.At(16, 56));
        picking = new Animator(Pick, Done).Bind("bite", bite).On(Eat);
        this.Holding(
            pan,
            chopsticks.AtPixel(1080, 600).With(picking),
            Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
        pan["near"].BringToFront();
    }

    protected override void OnShow()
    {
        base.OnShow();
        (bites, pan["meat"].Scale) = (0, Vector2.One);
        pan["meat"].Show();
        grilling.Play(Grill.Name);
        picking.Play(Pick.Name);
    }

    // Each bite leaves less in the pan, and the last leaves only the broth.
    void Eat()
    {
        bites++;
        pan["meat"].Scale = new(1 - 0.12f * bites);
        if (bites < Bites) return;
        pan["meat"].Hide();
        grilling.Play(Empty.Name);
        picking.Play(Done.Name);
    }

    static Clip Simmer(string name) => new Clip(name, 4, Loops: true)
        .Rotate("broth", (0, 0), (2, 3), (4, 0))
        .Fade("sizzle", (0, 1), (0.25f, 0.3f), (0.5f, 1), (0.75f, 0.4f), (1, 1), (1.3f, 0.3f), (1.6f, 1), (2, 0.5f), (2.4f, 1),
            (2.8f, 0.3f), (3.2f, 1), (3.6f, 0.4f), (4, 1))
        .Scale("sizzle", (0, 1), (1, 1.03f), (2, 1), (3, 1.03f), (4, 1))
        .Bob("smoke", 0, 26)
        .Fade("smoke", (0, 0.9f), (2, 0.3f), (4, 0.9f));
}
