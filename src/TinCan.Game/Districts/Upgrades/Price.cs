namespace TinCan.Game.Districts.Upgrades;

/// <summary>What a purchase costs.</summary>
/// <param name="IsMax">The top level is reached, so there is nothing to buy.</param>
public readonly record struct Price(double Amount, Currency Currency = Currency.Cash, bool IsMax = false)
{
    /// <summary>Whether the player has the amount.</summary>
    public bool IsCovered => Amount <= Currency.Balance;

    public bool CanBuy => !IsMax && IsCovered;

    public string Text =>
        Currency == Currency.Chips ? ConvertUnit.ConvertWithCount(Amount) : ConvertUnit.ConvertCash(Amount, false);
}
