namespace TinCan.Game.Core.Behaviours;

/// <summary>A window's close callback: the popup stack runs it just before it hides the window.</summary>
public sealed class CallEvent(Action callback) : Behaviour
{
    public void Call() => callback();
}
