namespace TinCan.Game.ChainStore.Lobby;

/// <summary>The mode's lives, which never run out: a heart with the sign of the endless.</summary>
public sealed class ChainStoreLife : Node
{
    public ChainStoreLife() => Add(Plates.Dark(new Row(8)
    {
        new Image("chain-store/lobby/life", 44),
        new Label(TextStyle.Outlined with { Size = 22 }, Loc.Get("CSUnlimitedLives")) { Wraps = false },
    }, paddingX: 14, paddingY: 6));

    public override void Arrange(float room)
    {
        Children[0].Arrange(room);
        Size = Children[0].Size;
    }
}
