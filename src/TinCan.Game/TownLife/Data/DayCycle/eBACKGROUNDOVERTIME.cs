namespace TinCan.Game.TownLife.Data.DayCycle;

/// <summary>The town's time of day, which the districts' skies follow too.</summary>
public enum eBACKGROUNDOVERTIME
{
    Morning,
    Evening,
    Night,
}
