namespace TinCan.Game.Look;

/// <summary>A box in the ink outline that everything in the game has.</summary>
public class InkedBox : Box
{
    public InkedBox(Color fill, float radius = 0, float outlineWidth = Plates.OutlineWidth)
        : base(fill, radius) => (OutlineColor, OutlineWidth) = (Palette.Ink, outlineWidth);
}
