namespace TinCan.Game.Core.Behaviours;

/// <summary>Runs an action once for a click on its button, and again and again while the button is held.</summary>
/// <remarks>It names the button after the action; give the button no click handler of its own.</remarks>
public sealed class HoldToRepeat(Action action, float firstDelay = 0.34f) : Behaviour
{
    readonly Ticker wait = new(firstDelay);
    bool repeated;

    protected override void OnCreate()
    {
        var button = (Button)Node;
        if (button.Name == "") button.Name = action.Method.Name;
        button.Pressed += () => (repeated, wait.Period, wait.Elapsed) = (false, firstDelay, 0);
        button.Clicked += () =>
        {
            if (!repeated) action();
        };
    }

    protected override void OnUpdate()
    {
        if (!((Button)Node).IsPressed || !wait.Tick()) return;
        (repeated, wait.Period) = (true, Util.UPGRADE_PRESS_DELAY);
        action();
    }
}
