namespace TinCan.Game.ChainStore.Team;

/// <summary>One of the five trucks, small, on a tile that turns yellow while it is the one chosen.</summary>
public sealed class TruckButton : Button
{
    readonly InkedBox tile = new(Color.White, 14) { Size = new(124, 84) };

    public TruckButton(int truck, Action<int> onClick) : base(() => onClick(truck), $"OnClickTruck:{truck}")
    {
        Size = tile.Size;
        this.Holding(tile, new Image(TruckArt.Picture(truck)) { Size = new(112, 72) });
        Attach(new ButtonClick(pressed: 1.06f, hovered: 1.03f));
        Attach(new ButtonClickSound());
    }

    public bool Chosen { set => tile.Fill = value ? AlbaPortrait.Riding : Color.White; }
}
