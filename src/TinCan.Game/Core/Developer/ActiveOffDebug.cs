namespace TinCan.Game.Core.Developer;

/// <summary>Logs each hiding of its node, to find out when that happens.</summary>
public sealed class ActiveOffDebug : Behaviour
{
    protected override void OnHide() => Log.Info($"Disable : {Node}");
}
