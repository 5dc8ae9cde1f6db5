namespace TinCan.Game.Core.Behaviours;

/// <summary>Each time it is switched on: hides some nodes, shows them after a while, and switches itself off.</summary>
public sealed class ObjOnTimer(float time, params Node[] objs) : Behaviour
{
    readonly Ticker _checkTime = new(time);

    protected override void OnShow()
    {
        _checkTime.Reset();
        Array.ForEach(objs, obj => obj.Hide());
    }

    protected override void OnUpdate()
    {
        if (!_checkTime.Tick()) return;
        Enabled = false;
        Array.ForEach(objs, obj => obj.Show());
    }
}
