namespace TinCan.Game.Economy;

/// <summary>The prices that a store starts from: to open it, to raise it from level 1, and of a sale at level 1.</summary>
public readonly record struct StoreInfo(double BuildCost, double FirstUpgradeCost, double FirstSalePrice);
