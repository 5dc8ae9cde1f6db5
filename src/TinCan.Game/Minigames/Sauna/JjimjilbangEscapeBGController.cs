namespace TinCan.Game.Minigames.Sauna;

/// <summary>The corridor's wall and floor, laid side by side in as many lengths as the corridor needs.</summary>
public sealed class JjimjilbangEscapeBGController : Node
{
    /// <summary>One length of wall, in corridor units: seventy-two canvas units to one.</summary>
    public static readonly Vector2 TileSize = new(20, 10);

    // Each length reaches a little into the next, so that no hairline shows at the joins; a picture keeps its shape, so
    // it grows both ways.
    static readonly Vector2 Overlap = TileSize * 0.002f;

    readonly List<Image> spr_bgs = [];

    public IReadOnlyList<Image> _bgs => spr_bgs;

    /// <summary>Lays the lengths from the corridor's start rightwards, each a whole width after the one before.</summary>
    public void CreateBG(int bgCnt)
    {
        Clear();
        for (int i = 0; i < bgCnt; i++)
            spr_bgs.Add(Add(new Image("minigames/sauna/corridor") { Size = TileSize + Overlap }.At(i * TileSize.X, 0)));
    }

    public void Clear()
    {
        foreach (var bg in spr_bgs) bg.Destroy();
        spr_bgs.Clear();
    }
}
