using TinCan.Game.TownLife.Data;

namespace TinCan.Game.TownLife.Map;

/// <summary>A building's picture at its size on the map, with its name written on the board that the picture leaves for it.</summary>
public sealed class Exterior : Image
{
    static readonly TextFormat BoardText = TextStyle.SmallCaption with { Size = 20, MinSize = 15 };

    public Exterior(eTOWNBUILDING building) : base("town/buildings/" + building)
    {
        Size = MapLayout.Of(building).Size;
        var board = MapLayout.BoardOf(building);
        Add(new Label(BoardText, Loc.Get(building.ToString())) { Wraps = false }
            .Sized(board.Size.X - 4, board.Size.Y).At(board.Centre));
    }
}
