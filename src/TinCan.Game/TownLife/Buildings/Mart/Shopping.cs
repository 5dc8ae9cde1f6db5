using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Game.TownLife.Buildings.Mart;

/// <summary>
/// The beggar rides down the aisle in a trolley with the basket he is filling, reaching for the shelves and weighing up
/// each find like a share certificate, until the player has seen enough.
/// </summary>
public sealed class Shopping : BuildingContents
{
    // The trolley rattles along; the lights of the aisle flicker now and then.
    static readonly Clip Trolley = Clip.Loop(0.6f)
        .Move("seat", (0, 0, 0), (0.15f, 0, 2), (0.3f, 0, 0), (0.45f, 0, 1.5f), (0.6f, 0, 0))
        .Rotate("seat", (0, 0), (0.3f, 0.6f), (0.6f, 0));

    static readonly Clip Waiting = new Clip("Waiting", 2, Loops: true)
        .Rotate("head", (0, 0), (1, -4), (2, 0));

    // He reaches up to the shelf, brings a find down, looks it over and drops it in the basket, which bounces.
    static readonly Clip Vegetable = Pick("Vegetable", 2.4f, look: -8);

    // Fruit is sniffed first: a lean in, a long breath with the eyes shut.
    static readonly Clip Fruit = Pick("Fruit", 2.8f, look: 8)
        .Squash("eyes", (0, 1, 1), (1.3f, 1, 1), (1.4f, 1, 0.15f), (2, 1, 0.15f), (2.1f, 1, 1));

    // Side dishes are compared tub by tub: the head goes from one to the other.
    static readonly Clip SideDish = Pick("SideDish", 2.6f, look: 0)
        .Rotate("head", (0, 0), (1.1f, 10), (1.5f, -10), (1.9f, 10), (2.3f, 0));

    readonly Puppet aisle = new("town/activities/Mart");
    readonly Stat beggar = new(Waiting, Vegetable, Fruit, SideDish);
    readonly Node seat = new() { Name = "seat", Size = new(640, 400), Clips = true };

    // The goods' pictures, one of which is in the basket.
    readonly Dictionary<string, Puppet> spr_materials = new()
    {
        ["Vegetable"] = new("town/items/Vegetable", 0.95f),
        ["Fruit"] = new("town/items/Fruit", 0.95f),
        ["SideDish"] = new("town/items/SideDish", 0.95f),
    };

    readonly Animator anim_beggar;

    public Shopping()
    {
        // He sits in the trolley, whose front rail hides him from the waist down, with no desk and no can: his hands shop.
        beggar.ShowsDesk = false;
        beggar[eSTAT.BeggingPower].Hide();
        seat.Add(beggar.Scaled(1.3f).At(0, -40));
        aisle.Holding(seat.AtPixel(1185, 420));
        // The basket stands on the trolley's front rail, in front of him.
        foreach (var goods in spr_materials.Values) aisle.Add(goods.AtPixel(1130, 610).Hidden());
        aisle["near"].BringToFront();
        aisle.With(new Animator(Trolley).Bind("seat", seat));
        this.Holding(aisle, Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
        anim_beggar = beggar.Animator.OnTrigger("Vegetable", "Vegetable").OnTrigger("Fruit", "Fruit").OnTrigger("SideDish", "SideDish");
    }

    /// <summary>
    /// Puts a basket of goods in the trolley and starts him on it: "Vegetable", "Fruit" or "SideDish". Any other name plays
    /// its trigger and leaves the basket as it is.
    /// </summary>
    public void SetMaterialType(string goods)
    {
        if (spr_materials.TryGetValue(goods, out var picked))
        {
            // The basket and the display at the aisle's end both show what he came for.
            foreach (var (name, each) in spr_materials)
            {
                each.Active = each == picked;
                aisle["end-" + name].Active = each == picked;
            }
            anim_beggar.Bind("goods", picked["goods"]);
        }
        anim_beggar.SetTrigger(goods);
    }

    // Up to the shelf with the free hand, down again, a look at the find, and into the basket.
    static Clip Pick(string name, float seconds, float look) => new Clip(name, seconds, Loops: true)
        .Rotate("wave", (0, 0), (0.4f, 70), (0.7f, 70), (1.1f, 20), (seconds, 0))
        .Rotate("head", (0, 0), (0.4f, 6), (0.8f, look), (1.2f, 0))
        .Move("goods", (0, 0, 0), (1.2f, 0, 0), (1.35f, 0, -8), (1.5f, 0, 2), (1.65f, 0, 0))
        .Squash("body", (0, 1, 1), (0.4f, 0.98f, 1.03f), (0.8f, 1, 1));
}
