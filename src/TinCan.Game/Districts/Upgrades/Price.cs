namespace TinCan.Game.Districts.Upgrades;

/// <summary>What a purchase costs, in cash or in chips.</summary>
/// <param name="IsMax">The top level is reached, so there is nothing to buy.</param>
public readonly record struct Price(double Amount, bool InChips = false, bool IsMax = false)
{
    /// <summary>Whether the player has the amount.</summary>
    public bool IsCovered => Amount <= (InChips ? DataMgr.Instance.Chip : DataMgr.Instance.Cash);

    public bool CanBuy => !IsMax && IsCovered;

    public string Text => InChips ? ConvertUnit.ConvertWithCount(Amount) : ConvertUnit.ConvertCash(Amount, false);
}
