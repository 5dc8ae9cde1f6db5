namespace TinCan.Game.Minigames.Sea;

/// <summary>The beach, where a press is a touch of the beggar's hand. It draws nothing: the sand is drawn under it.</summary>
public sealed class SandOfSea : Control
{
    readonly PlayerOfSea _player;

    public SandOfSea(PlayerOfSea player)
    {
        _player = player;
        (Size, Name) = (Canvas.Size, "OnTouchSand");
    }

    protected override void OnPress(Pointer pointer) => _player.Touch(pointer.Position);
}
