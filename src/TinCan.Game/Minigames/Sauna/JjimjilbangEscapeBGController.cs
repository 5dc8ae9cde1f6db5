namespace TinCan.Game.Minigames.Sauna;

/// <summary>
/// The corridor's wall and floor, laid side by side in as many lengths as the corridor needs, and closed at both ends by an
/// end wall that the walker comes up against.
/// </summary>
public sealed class JjimjilbangEscapeBGController : Node
{
    /// <summary>One length of wall, in corridor units: seventy-two canvas units to one.</summary>
    public static readonly Vector2 TileSize = new(20, 10);

    // Each length reaches a little into the next, so that no hairline shows at the joins; a picture keeps its shape, so
    // it grows both ways.
    static readonly Vector2 Overlap = TileSize * 0.002f;

    /// <summary>Where each end wall's face stands: just clear of the walker at either end of his walk.</summary>
    public const float StartWall = JjimjilbangPlayerBeggar.MinX - WallGap, EndWall = JjimjilbangPlayerBeggar.MaxX + WallGap;

    /// <summary>From the middle of the walker to his front.</summary>
    const float WallGap = 0.5f;

    /// <summary>An end wall's picture: the shadow that it casts on the corridor, its face and the wall behind.</summary>
    static readonly Vector2 WallSize = new(3, 10);

    /// <summary>From the picture's left edge to the face of the wall.</summary>
    const float ShadowWidth = 2;

    readonly List<Image> spr_bgs = [];
    readonly Node lengths = new();

    public JjimjilbangEscapeBGController()
    {
        float toMiddle = WallSize.X / 2 - ShadowWidth;
        this.Holding(
            lengths,
            new Image("minigames/sauna/end-wall") { Size = WallSize, Name = "EndWall" }.At(EndWall + toMiddle, 0),
            new Image("minigames/sauna/end-wall") { Size = WallSize, Scale = new(-1, 1), Name = "StartWall" }.At(StartWall - toMiddle, 0));
    }

    public IReadOnlyList<Image> _bgs => spr_bgs;

    /// <summary>Lays the lengths from the corridor's start rightwards, each a whole width after the one before.</summary>
    public void CreateBG(int bgCnt)
    {
        Clear();
        for (int i = 0; i < bgCnt; i++)
            spr_bgs.Add(lengths.Add(new Image("minigames/sauna/corridor") { Size = TileSize + Overlap }.At(i * TileSize.X, 0)));
    }

    public void Clear()
    {
        foreach (var bg in spr_bgs) bg.Destroy();
        spr_bgs.Clear();
    }
}
