/*
 * Supplies the page counts and term stems from which Monologue's constructor fills its two
 * dictionaries. It walks Schedule row by row, but calls Town once for each eTOWNMONOLOGUE value,
 * so a town member without a row still gets an entry. A page count fixes which terms are looked
 * up: Rap's 11 pages run from "MT-Rap0" to "MT-Rap10".
 */
namespace TinCan.Game.Dialogue.Monologues;

/// <summary>The pages of every monologue. A page's term is the family's prefix, the stem and the page number from 0.</summary>
static class MonologueRows
{
    /// <summary>
    /// Each member needs a row, since there is no fallback as for the town: without one, GetTerm
    /// and GetLength throw KeyNotFoundException. A count below 1 makes MonologueInfo throw while
    /// the window is being built.
    /// </summary>
    public static readonly (eSCHEDULEMONOLOGUE Member, int Pages, string Stem)[] Schedule =
    [
        (eSCHEDULEMONOLOGUE.BegWall, 1, "Wall"),
        (eSCHEDULEMONOLOGUE.Subway, 1, "Subway"),
        (eSCHEDULEMONOLOGUE.RollerCoaster, 2, "RC"),
        (eSCHEDULEMONOLOGUE.ChipmunkWheel, 2, "CW"),
        (eSCHEDULEMONOLOGUE.Mountain, 3, "Mountain"),
        (eSCHEDULEMONOLOGUE.Sea, 2, "Sea"),
        (eSCHEDULEMONOLOGUE.VendingMachine, 1, "VM"),
        (eSCHEDULEMONOLOGUE.PickUpCan, 1, "PUC"),
    ];

    /// <summary>The items and exercises; the entrances have one page under their own name, the animals under theirs and "-".</summary>
    static readonly Dictionary<eTOWNMONOLOGUE, (int Pages, string Stem)> Items = new()
    {
        [eTOWNMONOLOGUE.Exercise] = (3, "Exercise"),
        [eTOWNMONOLOGUE.SweetHotdog] = (3, "SweetH"),
        [eTOWNMONOLOGUE.SourHotdog] = (3, "SourH"),
        [eTOWNMONOLOGUE.SpicyHotdog] = (3, "SpicyH"),
        [eTOWNMONOLOGUE.Gimbap] = (3, "Gimbap"),
        [eTOWNMONOLOGUE.BoxLunch] = (3, "BoxLunch"),
        [eTOWNMONOLOGUE.CupNoodle] = (3, "CupNoodle"),
        [eTOWNMONOLOGUE.Kick] = (3, "Kick"),
        [eTOWNMONOLOGUE.JumpRope] = (3, "JumpRope"),
        [eTOWNMONOLOGUE.Sandbag] = (3, "Sandbag"),
        [eTOWNMONOLOGUE.ArmPress] = (3, "ArmPress"),
        [eTOWNMONOLOGUE.LegPress] = (3, "LegPress"),
        [eTOWNMONOLOGUE.BasicRamen] = (3, "BasicRamen"),
        [eTOWNMONOLOGUE.SpicyRamen] = (3, "SpicyRamen"),
        [eTOWNMONOLOGUE.VanillaIceCream] = (3, "VanillaIC"),
        [eTOWNMONOLOGUE.StrawberryIceCream] = (3, "StrawberryIC"),
        [eTOWNMONOLOGUE.ChocolateIceCrea] = (3, "ChocolateIC"),
        [eTOWNMONOLOGUE.NutritionalDrink] = (3, "ND"),
        [eTOWNMONOLOGUE.Vitamin] = (3, "Vitamin"),
        [eTOWNMONOLOGUE.Ballad] = (4, "Ballad"),
        [eTOWNMONOLOGUE.Trot] = (4, "Trot"),
        [eTOWNMONOLOGUE.Rap] = (11, "Rap"),
        [eTOWNMONOLOGUE.Americano] = (3, "Americano"),
        [eTOWNMONOLOGUE.CafeLatte] = (3, "CafeLatte"),
        [eTOWNMONOLOGUE.CaramelMacchiato] = (3, "Caramel"),
        [eTOWNMONOLOGUE.EatBulgogi] = (3, "EatBulgogi"),
        [eTOWNMONOLOGUE.Vegetable] = (7, "Vegetable"),
        [eTOWNMONOLOGUE.Fruit] = (7, "Fruit"),
        [eTOWNMONOLOGUE.SideDish] = (7, "SideDish"),
        [eTOWNMONOLOGUE.Shoot] = (3, "Shoot"),
        [eTOWNMONOLOGUE.Dribble] = (3, "Dribble"),
    };

    /// <summary>
    /// A row in Items wins wherever its member stands in the enum. The rest are split by numeric
    /// value, so the enum's order matters: an entrance placed after Gorilla1 would gain a hyphen
    /// and lose its term. Gorilla1 gives (1, "Gorilla1-"), hence "MT-Gorilla1-0", where the hyphen
    /// parts the name's digit from the page number.
    /// </summary>
    public static (int Pages, string Stem) Town(eTOWNMONOLOGUE member) =>
        Items.TryGetValue(member, out var row) ? row
        : member >= eTOWNMONOLOGUE.Gorilla1 ? (1, member + "-")
        : (1, member.ToString());
}
