namespace TinCan.Game.Economy;

/// <summary>The curve of most upgrade costs: the first cost, raised to a power that grows with each level bought.</summary>
static class CostCurve
{
    public static double At(double firstCost, double growth, int steps) => Math.Pow(firstCost, Math.Pow(growth, steps));

    /// <summary>Chip prices start at 10 and are worked out in single precision; doubles would give other prices.</summary>
    public static float Chips(float growth, int steps) => MathF.Pow(10, MathF.Pow(growth, steps));
}
