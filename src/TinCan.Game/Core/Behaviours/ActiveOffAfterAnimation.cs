namespace TinCan.Game.Core.Behaviours;

/// <summary>Shows pictures in turn on its image, once, and then hides it.</summary>
public sealed class ActiveOffAfterAnimation(float frameTime, params string[] pictures) : Behaviour
{
    readonly Ticker _checkTime = new(frameTime);
    int _curSprIndex;

    protected override void OnShow() => (_curSprIndex, _checkTime.Elapsed) = (0, 0);

    protected override void OnUpdate()
    {
        if (!_checkTime.TickPast()) return;
        if (_curSprIndex == pictures.Length) Node.Hide();
        else ((Image)Node).Path = pictures[_curSprIndex++];
    }
}
