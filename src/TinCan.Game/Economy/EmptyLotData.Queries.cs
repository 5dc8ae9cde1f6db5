namespace TinCan.Game.Economy;

// Screens poll these, so they keep to plain loops, which allocate nothing.
public abstract partial class EmptyLotData
{
    public bool GetStoreOpened(int index) => _storeDatas[index].Level > 0;

    public int GetStoreBuildCount() => Count(_storeDatas, store => store.Level > 0);

    public bool GetAllStoreOpend() => GetStoreBuildCount() == StoreCount;

    public int GetEmployedAlbaCount() => Count(_albaDatas, alba => alba.Level > 0);

    public bool GetAllEmployAlba() => GetEmployedAlbaCount() == StoreCount;

    /// <summary>The number of part-timers at the top level.</summary>
    public int MaxAlbaCount() => Count(_albaDatas, alba => alba.IsMax);

    public int GetDevelopmentBuildCount() => Count(_developmentDatas, development => development.bBuilt);

    /// <summary>The built developments' buffs together, in percent.</summary>
    public double GetDevelopmentsAdditionalEffect() =>
        Sum(_developmentDatas, development => development.bBuilt ? development.AdditionalEffect : 0);

    /// <summary>The sale-price buff of developments, trophies and the artifact together, in percent.</summary>
    public double GetTotalStoreProductBuff() => GetDevelopmentsAdditionalEffect()
        + DataMgr.Instance._trophyData.GetSalesAdditionalBuff()
        + ArtifactData.EffectOf(eARTIFACT.Artifact01_SalePriceBuff);

    /// <summary>What the buffs multiply every sale price by.</summary>
    public double SalePriceFactor => 1 + GetTotalStoreProductBuff() / 100;

    /// <summary>The buffed sum of the built stores' sale prices.</summary>
    public double GetAllProductPrice() =>
        Sum(_storeDatas, store => store.Level > 0 ? store.SalePrice : 0) * SalePriceFactor;

    public double GetMinimumStoreUpgradeCost() => Cheapest(_storeDatas, _ => true, store => store.NextCost);

    /// <summary>0 when no hired part-timer can be upgraded.</summary>
    public double GetMinimumAlbaUpgradeCost() =>
        Cheapest(_albaDatas, alba => alba.Level > 0 && !alba.IsMax, alba => alba.UpgradeCost);

    /// <summary>0 when all are built.</summary>
    public double GetMinimumDevelopmentBuildCost() =>
        Cheapest(_developmentDatas, development => !development.bBuilt, development => development.BuildCost);

    /// <summary>The lowest chip price among the unbuilt developments; 0 when all are built, and outside Las Vegas.</summary>
    public double GetMinimumDevelopmentBuildCost2() =>
        Cheapest(_developmentDatas, development => !development.bBuilt, development => development.BuildCost2);

    /// <summary>
    /// 0 when all three are at their top. An auto gauge at its top still counts until the click gauge is there too.
    /// </summary>
    public double GetMinimumCustomerUpgradeCost()
    {
        var cheapest = Cheapest(Gauges, gauge => !gauge.isMaxLv, gauge => gauge.UpgradeCost);
        return ClickGageData().isMaxLv ? cheapest : Math.Min(cheapest, AutoGageData().UpgradeCost);
    }

    static int Count<T>(T[] records, Func<T, bool> test)
    {
        var count = 0;
        foreach (var record in records)
            count += test(record) ? 1 : 0;
        return count;
    }

    static double Sum<T>(T[] records, Func<T, double> amount)
    {
        var sum = 0.0;
        foreach (var record in records)
            sum += amount(record);
        return sum;
    }

    static double Cheapest<T>(T[] records, Func<T, bool> isOnOffer, Func<T, double> cost)
    {
        double? cheapest = null;
        foreach (var record in records)
        {
            if (isOnOffer(record)) cheapest = Math.Min(cheapest ?? double.PositiveInfinity, cost(record));
        }

        return cheapest ?? 0;
    }
}
