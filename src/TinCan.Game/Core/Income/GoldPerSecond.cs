using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.Core.Income;

/// <summary>Pays the properties' income into cash twice a second. Each payment is rounded down by itself.</summary>
public sealed class GoldPerSecond(RealEstateData realEstate) : IncomeTicker(Period)
{
    const float Period = 0.5f;

    public double GPS { get; private set; }

    /// <summary>Takes the present income; it changes in no other way.</summary>
    public void SetGPS() => GPS = realEstate.GetTotalGPS();

    protected override void Pay() => DataMgr.Instance.AddCash(GPS * Period);
}
