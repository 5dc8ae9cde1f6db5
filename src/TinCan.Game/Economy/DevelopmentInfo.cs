namespace TinCan.Game.Economy;

/// <summary>The price of a development in cash and, in Las Vegas, in chips as well.</summary>
public readonly record struct DevelopmentInfo(double BuildCost, double BuildCost2 = 0);
