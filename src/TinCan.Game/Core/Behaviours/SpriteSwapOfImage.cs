namespace TinCan.Game.Core.Behaviours;

/// <summary>Shows pictures in turn on its image, round and round.</summary>
public sealed class SpriteSwapOfImage(float swapCycle, params string[] pictures) : Behaviour
{
    readonly Ticker _checkTime = new(swapCycle);
    int _index;

    protected override void OnUpdate()
    {
        if (_checkTime.Tick()) ((Image)Node).Path = pictures[_index = (_index + 1) % pictures.Length];
    }
}
