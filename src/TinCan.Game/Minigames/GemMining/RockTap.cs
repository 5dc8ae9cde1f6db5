namespace TinCan.Game.Minigames.GemMining;

/// <summary>A stretch of rock to strike: a press on it, or Space, is one strike. It draws nothing; the rock is drawn under it.</summary>
public sealed class RockTap : Control
{
    readonly Action struck;

    public RockTap(Vector2 size, string name, Action struck)
    {
        (Size, Name, this.struck) = (size, name, struck);
        Attach(new KeyTap(Key.Space));
    }

    protected override void OnPress(Pointer pointer) => struck();
}
