namespace TinCan.Game.Core.Income;

/// <summary>Adds to the offline cash of each district that is not on screen half of what its stores would earn.</summary>
public sealed class NonPlayOnEmptyLots() : IncomeTicker(period: 1)
{
    const double COEFFICIENT = 0.5;

    static readonly eELTYPE[] Districts = Enum.GetValues<eELTYPE>();

    readonly bool[] isOnScreen = new bool[Districts.Length];
    readonly double[] incomes = new double[Districts.Length];

    /// <summary>A district's idle income per second with its present stores.</summary>
    public static double GetIncome(EmptyLotData district)
    {
        var buff = district.SalePriceFactor;
        var customersPerSecond = district.AutoGageData().Effect / 60;
        var income = 0.0;
        foreach (var store in district.StoreDatas.Where(store => store.EarnsIdleIncome))
        {
            var entranceChance = district.AlbaData(store.Type).EntranceProbability / 100f;
            income += buff * (store.SalePrice * customersPerSecond * entranceChance) * COEFFICIENT;
        }

        return income;
    }

    /// <summary>Off as a district opens, on as it closes. Switching on fixes the amount until the next switch.</summary>
    public void TurnOnOff(eELTYPE district, bool on)
    {
        isOnScreen[(int)district] = !on;
        incomes[(int)district] = on ? GetIncome(DataMgr.Instance.ELData(district)) : 0;
    }

    // The tutorial may have opened a district before this runs.
    protected override void OnFirstFrame()
    {
        foreach (var district in Districts)
            TurnOnOff(district, on: !isOnScreen[(int)district]);
    }

    protected override void Pay()
    {
        foreach (var district in Districts)
        {
            if (!isOnScreen[(int)district]) DataMgr.Instance.ELData(district).AddNonPlayCash(incomes[(int)district]);
        }
    }
}
