/*
 * Gives the first district's scenery its looping motions, then adds what the table does not hold:
 * a second image of cars and a Gourd made from two parts of the forest. Animate finds pictures by
 * the development's name and parts by theirs.
 */
namespace TinCan.Game.Districts.Developments;

/// <summary>What moves in the first district's scenery.</summary>
public static class LotScenery
{
    /// <summary>
    /// RiverAndSideRiver has two entries because its parts loop at different lengths, 5 s and 2.5
    /// s.
    /// </summary>
    static readonly (Enum Development, Clip Motion)[] Motions =
    [
        (eEL1_DEVTYPE.Grass2, Clip.Loop(7)
            .Move("butterflies", (0, -30, 0), (1.8f, 0, 6), (3.5f, 30, -3), (5.2f, 0, 4), (7, -30, 0))),
        (eEL1_DEVTYPE.RiverAndSideRiver, Clip.Loop(5).Bob("ripples", 20, 0)),
        (eEL1_DEVTYPE.RiverAndSideRiver, Clip.Loop(2.5f).Swing("duck-boat", -4, 4)),
        (eEL1_DEVTYPE.Mountain, Clip.Loop(28).Move("cable-car", (0, -60, 13), (14, 70, -15), (28, -60, 13))),
        (eEL1_DEVTYPE.HihgWay, Clip.Loop(40).Eased(Ease.Linear).Move("cars", (0, 0, 0), (40, -Canvas.Width, 0))),
    ];

    public static void Animate(DevelopmentsEmptyLot scenery)
    {
        scenery.Animate(Motions);

        // A second row of cars follows the first, so that the expressway never runs empty.
        var cars = scenery[nameof(eEL1_DEVTYPE.HihgWay)]["cars"];
        // As a child of the group, the image moves with it. Taking off cars.Position turns a place
        // one canvas width along into the group's own coordinates; the 40-second loop covers that
        // same width.
        cars.Add(new Image("districts/lot/scene/HihgWay#cars").At(new Vector2(Canvas.Width, 0) - cars.Position));

        var forest = scenery[nameof(eEL1_DEVTYPE.Forest)];
        forest.Attach(new Gourd(forest["gourd-left"], forest["gourd-right"]));
    }
}
