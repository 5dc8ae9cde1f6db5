namespace TinCan.Game.Core.Behaviours;

/// <summary>Shows and hides other nodes together with its own.</summary>
public sealed class ActiveControllerWhenOnOff(params Node[] objs) : Behaviour
{
    protected override void OnShow() => Array.ForEach(objs, obj => obj.Show());

    protected override void OnHide() => Array.ForEach(objs, obj => obj.Hide());
}
