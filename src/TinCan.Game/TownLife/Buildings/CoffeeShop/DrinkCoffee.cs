using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Game.TownLife.Buildings.CoffeeShop;

/// <summary>
/// The beggar at the window table with his coffee, sipping it down until the player has seen enough. The Americano makes
/// him shudder at its bitterness, the latte sways him slowly, and the caramel macchiato has him bouncing in his seat.
/// </summary>
public sealed class DrinkCoffee : BuildingContents
{
    const int Sips = 6;

    /// <summary>The coffees by their names, with what the beggar says of each.</summary>
    public static readonly IReadOnlyDictionary<string, eTOWNMONOLOGUE> Coffees = new Dictionary<string, eTOWNMONOLOGUE>
    {
        ["Americano"] = eTOWNMONOLOGUE.Americano,
        ["CafeLatte"] = eTOWNMONOLOGUE.CafeLatte,
        ["CaramelMacchiato"] = eTOWNMONOLOGUE.CaramelMacchiato,
    };

    // The plant by the window stirs in the draught and the awning's shade moves.
    static readonly Clip Cafe = Clip.Loop(5)
        .Swing("plant", -2, 2)
        .Squash("awning", (0, 1, 1), (2.5f, 1, 1.03f), (5, 1, 1));

    // His free hand rests on the table; the other brings the cup from his shoulder to his lips.
    const float HandDown = 48, Lift = 30;

    static readonly Clip Waiting = new Clip("Waiting", 2, Loops: true)
        .Rotate("head", (0, 0), (1, 3), (2, 0))
        .Rotate("wave", (0, HandDown), (2, HandDown));

    // A quick sip, then a shudder and a grimace at the bitterness, taken like a man of business.
    static readonly Clip Americano = Sip("Americano", 1.6f)
        .Rotate("head", (0, 0), (0.4f, -10), (0.7f, -10), (0.8f, 5), (0.88f, -5), (0.96f, 5), (1.04f, -5), (1.12f, 0), (1.6f, 0))
        .Squash("eyes", (0, 1, 1), (0.4f, 1, 0.15f), (1.2f, 1, 0.15f), (1.3f, 1, 1), (1.6f, 1, 1));

    // A long, slow sip with his eyes shut, swaying with the warmth of it.
    static readonly Clip CafeLatte = Sip("CafeLatte", 2.6f)
        .Rotate("head", (0, -3), (0.6f, -12), (1.6f, -12), (2.1f, 4), (2.6f, -3))
        .Rotate("body", (0, -2), (1.3f, 2), (2.6f, -2))
        .Squash("eyes", (0, 1, 0.15f), (2.6f, 1, 0.15f));

    // The sweet one: a sip, then a wriggle of delight in his seat, hearts in his eyes.
    static readonly Clip CaramelMacchiato = Sip("CaramelMacchiato", 1.4f)
        .Rotate("head", (0, 0), (0.35f, -10), (0.6f, -10), (0.8f, 8), (1, -8), (1.2f, 6), (1.4f, 0))
        .Move("body", (0, 0, 0), (0.75f, 0, 0), (0.85f, 0, -8), (0.95f, 0, 0), (1.05f, 0, -8), (1.15f, 0, 0), (1.4f, 0, 0));

    // The cup is empty: he sits back, the cup held up to the light in case one drop is left.
    static readonly Clip Finished = new Clip("Finished", 2, Loops: true)
        .Rotate("shake", (0, 70), (1, 80), (2, 70))
        .Rotate("head", (0, 6), (1, 10), (2, 6))
        .Rotate("wave", (0, HandDown), (2, HandDown))
        .Squash("eyes", (0, 1, 1), (1.8f, 1, 1), (1.9f, 1, 0.15f), (2, 1, 1));

    readonly Puppet table = new("town/activities/CoffeeShop");
    readonly Stat beggar = new(Waiting, Americano, CafeLatte, CaramelMacchiato, Finished);
    readonly Dictionary<string, (Puppet Cup, Puppet? Saucer)> cups = [];
    readonly Animator anim_beggar;

    // What the steam's motion moves over an iced coffee, which has none.
    readonly Node still = new();
    Puppet cup = null!;
    int sips;

    public DrinkCoffee()
    {
        // He sits behind the table, which hides him from the waist down; his saucer waits on it.
        var seat = new Node { Size = new(680, 380), Clips = true }.AtPixel(640, 472 - 190);
        seat.Add(beggar.Scaled(1.5f).At(0, -10));
        beggar.ShowsDesk = false;
        var (can, hand) = (beggar[eSTAT.BeggingPower].Hidden(), beggar["shake"]);
        foreach (string coffee in Coffees.Keys)
        {
            // A hot coffee comes on a saucer, which stays on the table; the iced one is held by its cup alone.
            var held = new Puppet($"town/items/{coffee}", 0.42f);
            Puppet? saucer = null;
            if (held.Find("saucer") is { } plate)
            {
                plate.Hide();
                saucer = new Puppet($"town/items/{coffee}", 1.1f);
                foreach (string group in (string[])["cup", "face-1", "face-2", "face-3", "steam"]) saucer[group].Hide();
                table.Add(saucer.AtPixel(640, 560));
            }
            // Held where the can would be, its handle in his fist, so that it goes where the arm goes.
            hand.Add(held.At(can.Position - hand.Position + new Vector2(38, 50)));
            cups[coffee] = (held, saucer);
        }
        table.Add(seat);
        table["near"].BringToFront();
        table.With(new Animator(Cafe));
        this.Holding(table, Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));

        anim_beggar = beggar.Animator.On(Sipped);
        foreach (string coffee in Coffees.Keys) anim_beggar.OnTrigger(coffee, coffee);
    }

    /// <summary>Opens over the lobby with a full cup of the coffee, and has him start on it.</summary>
    public void Serve(string coffee)
    {
        PopupMgr.Instance.AddPopup(this);
        UIMgr.Instance._beggarUI.ShowContentsMonologue(Coffees[coffee]);
        SetCoffeeType(coffee);
    }

    /// <summary>Puts the cup of a coffee in his hand, full, and starts him on it.</summary>
    public void SetCoffeeType(string animParameter)
    {
        foreach (var (coffee, (held, saucer)) in cups)
        {
            held.Active = coffee == animParameter;
            saucer?.Active = held.Active;
        }
        cup = cups[animParameter].Cup;
        sips = 0;
        cup.Choose("face-1");
        anim_beggar.Bind("steam", cup.Find("steam") ?? still);
        anim_beggar.SetTrigger(animParameter);
    }

    // The cup goes to his lips and back; a sip is counted at the lips.
    static Clip Sip(string name, float seconds) => new Clip(name, seconds, Loops: true)
        .Rotate("shake", (0, 0), (0.3f * seconds, Lift), (0.55f * seconds, Lift), (0.8f * seconds, 0))
        .Move("shake", (0, 0, 0), (0.3f * seconds, 6, 20), (0.55f * seconds, 6, 20), (0.8f * seconds, 0, 0))
        .Rotate("wave", (0, HandDown), (seconds, HandDown))
        .Move("steam", (0, 0, 0), (seconds, 0, -16))
        .Fade("steam", (0, 1), (0.5f * seconds, 0.4f), (seconds, 1))
        .Event(0.45f * seconds, nameof(Sipped));

    // Each sip lowers the coffee a little; the last leaves the cup empty.
    void Sipped()
    {
        sips++;
        if (sips == Sips / 2) cup.Choose("face-2");
        if (sips < Sips) return;
        cup.Choose("face-3");
        cup.Find("steam")?.Hide();
        anim_beggar.Play(Finished.Name);
    }
}
