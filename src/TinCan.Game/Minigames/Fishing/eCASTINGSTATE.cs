namespace TinCan.Game.Minigames.Fishing;

/// <summary>Where the rod is: line up and waiting for a cast, line going down or coming up, or a fish on the hook.</summary>
public enum eCASTINGSTATE
{
    Ready,
    Wait,
    Reeling,
}
