namespace TinCan.Game.ChainStore.Field;

/// <summary>The road along the whole lane, in tiles that meet end to end, from beyond the left edge of the view to beyond the right.</summary>
public sealed class Lane : Node
{
    /// <summary>Tiles overlap a little, so that no seam of the background shows between them.</summary>
    const float TileWidth = 16, Overlap = 0.06f, TileHeight = 4.8f, From = -32, To = 64;

    public Lane()
    {
        for (float x = From; x < To; x += TileWidth - Overlap)
            Add(new Image("chain-store/field/road") { Size = new(TileWidth, TileHeight) }.At(x + TileWidth / 2, ChainStoreField.Road - TileHeight / 2 + 0.48f));
    }
}
