namespace TinCan.Game.ChainStore.Bars;

/// <summary>A walker that carries a stamina bar over its head.</summary>
public interface IBarOwner
{
    /// <summary>Where the bar stands, in the lane's units.</summary>
    Vector2 HpBarPos { get; }
}
