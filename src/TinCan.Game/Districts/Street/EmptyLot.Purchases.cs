/*
 * Ties the street to the events of the district's data, the tapping power and the town's clock
 * from OnCreate to OnDestroy. Each handler tells the affected parts to work out their numbers
 * again from the data.
 */
using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.Districts.Street;

// The street keeps copies of its numbers, so every purchase is pushed to it.
public abstract partial class EmptyLot
{
    readonly BeggarPowerData power = DataMgr.Instance._beggarPowerData;
    readonly TownTimeData townTime = DataMgr.Instance._townTimeData;

    /// <summary>Makes the taps, the stores and the customers take up the artifacts' present effects.</summary>
    public void UpdateArtifactEffects()
    {
        _click.SetGoldPerClick();
        _storesEL.UpdateSalePrice();
        _peopleSpawner.SetSpeed();
    }

    /// <summary>
    /// Each subscription needs its match in OnDestroy: the sources come from DataMgr and not from
    /// the scene, so a handler left behind would go on being called on a destroyed street.
    /// </summary>
    protected override void OnCreate()
    {
        Data.StoreChanged += _storesEL.SetSalePrice;
        Data.AlbaChanged += OnAlbaChanged;
        Data.DevelopmentBuilt += OnDevelopmentBuilt;
        Data.GaugeUpgraded += OnGaugeUpgraded;
        power.Upgraded += _click.SetGoldPerClick;
        townTime.DayBegan += SetTimeUI;
    }

    protected override void OnDestroy()
    {
        Data.StoreChanged -= _storesEL.SetSalePrice;
        Data.AlbaChanged -= OnAlbaChanged;
        Data.DevelopmentBuilt -= OnDevelopmentBuilt;
        Data.GaugeUpgraded -= OnGaugeUpgraded;
        power.Upgraded -= _click.SetGoldPerClick;
        townTime.DayBegan -= SetTimeUI;
    }

    void OnAlbaChanged(int index)
    {
        GetStore(index).SetSaleTime();
        GetStore(index).SetEntranceProbability();
    }

    /// <summary>
    /// The index plays no part, since prices and transports are refreshed as a whole.
    /// </summary>
    void OnDevelopmentBuilt(int index)
    {
        _storesEL.UpdateSalePrice();
        _transports.CheckTransports();
    }

    void OnGaugeUpgraded(eCUSTOMERUPGRADE gauge)
    {
        _click.SetAutoGage();
        // Reads the effect again and multiplies it by the leaflet's factor if that runs, so an
        // upgrade does not cancel the skill.
        _click.SetClickGage();
        _peopleSpawner.SetMaxPeople();
    }
}
