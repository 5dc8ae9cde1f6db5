namespace TinCan.Game.TownLife.Buildings.ComicBookCafe;

/// <summary>Where one balloon of a page sits, in the page's own pixels (960 x 600, y down).</summary>
/// <param name="Centre">The middle of the balloon; it grows up and down with its text.</param>
/// <param name="Width">The balloon's width; the words wrap within it.</param>
/// <param name="Speaker">The mouth or head the balloon points at; none for a caption.</param>
/// <param name="Loud">A shout, set larger.</param>
public sealed record Balloon(eBALLOON Kind, Vector2 Centre, float Width, Vector2? Speaker = null, bool Loud = false);

/// <summary>One comic of the cafe's shelves: its pages in order, each with its balloons in reading order.</summary>
public sealed record Comic(int Index, Balloon[][] Pages)
{
    /// <summary>The term of the comic's title.</summary>
    public string Title => $"Comic{Index}";

    public string Cover => $"town/comics/cover{Index}";

    public string Page(int page) => $"town/comics/comic{Index}-{page}";

    /// <summary>The term of the words of a balloon.</summary>
    public string Words(int page, int balloon) => $"Comic{Index}-{page}-{balloon}";
}

/// <summary>The comics on the cafe's shelves. Their words are terms; their pages are pictures without words.</summary>
public static class Comics
{
    static Balloon Caption(float x, float y, float width) => new(eBALLOON.Caption, new(x, y), width);

    static Balloon Says(float x, float y, float width, float mouthX, float mouthY, bool loud = false) =>
        new(eBALLOON.Speech, new(x, y), width, new(mouthX, mouthY), loud);

    static Balloon Thinks(float x, float y, float width, float headX, float headY) =>
        new(eBALLOON.Thought, new(x, y), width, new(headX, headY));

    public static readonly IReadOnlyList<Comic> All =
    [
        new(0,
        [
            [Caption(200, 62, 340), Says(470, 175, 250, 500, 262)],
            [Says(230, 90, 300, 262, 372), Says(730, 92, 320, 676, 366)],
            [Says(250, 92, 400, 300, 338, loud: true)],
            [Says(235, 92, 340, 236, 352), Says(725, 100, 380, 716, 330)],
        ]),
        new(1,
        [
            [Caption(480, 58, 760), Thinks(265, 175, 320, 250, 262)],
            [Says(250, 92, 260, 452, 392), Says(710, 92, 280, 512, 392)],
            [Caption(480, 58, 780), Says(660, 185, 280, 392, 322)],
        ]),
        new(2,
        [
            [Caption(160, 55, 240), Says(700, 110, 320, 452, 322)],
            [Thinks(680, 95, 400, 210, 340)],
            [Says(260, 92, 380, 144, 344, loud: true)],
            [Says(240, 92, 340, 388, 332), Caption(765, 548, 330)],
        ]),
        new(3,
        [
            [Caption(190, 62, 330), Says(250, 195, 200, 262, 348)],
            [Says(250, 80, 360, 292, 290)],
            [Caption(205, 85, 340)],
        ]),
        new(4,
        [
            [Caption(480, 58, 360), Says(810, 85, 250, 744, 266)],
            [Says(170, 70, 200, 180, 262), Says(720, 68, 300, 640, 300)],
            [Says(240, 88, 380, 432, 240, loud: true)],
            [Says(650, 175, 330, 640, 396)],
        ]),
    ];
}
