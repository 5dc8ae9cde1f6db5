/*
 * Creates a district's stores through the given factory and passes prices, night and gauge changes
 * on to each of them. InfoSetting loads the stores' figures and then calls CheckStoreInfo, which
 * shows what is built and which lot comes next; subclasses extend that step.
 */
namespace TinCan.Game.Districts.Stalls;

/// <summary>A district's nine stores, and what is done to all of them at once.</summary>
public class ELStoresEmptyLot : Node
{
    readonly List<ELStoreEmptyLot> _stores;

    public ELStoresEmptyLot(Func<int, ELStoreEmptyLot> create) =>
        _stores = [.. Enumerable.Range(0, EmptyLotData.StoreCount).Select(index => Add(create(index)))];

    public IReadOnlyList<ELStoreEmptyLot> All => _stores;

    public void InfoSetting()
    {
        _stores.ForEach(store => store.InfoSetting());
        CheckStoreInfo();
    }

    /// <summary>Shows each store as vacant, closed or staffed.</summary>
    public virtual void CheckStoreInfo()
    {
        // The first unbuilt store in index order is the only one to show its price. Once all are
        // built this is null, which equals no store, so no price is shown.
        var next = _stores.Find(store => !store.IsBuilt);
        foreach (var store in _stores)
        {
            store.OpenStore(store.IsBuilt);
            store.MarkAsNext(store == next);
        }
    }

    public void UpdateSalePrice() => _stores.ForEach(store => store.SetSalePrice());

    public void SetSalePrice(int storeIndex) => _stores[storeIndex].SetSalePrice();

    /// <summary>
    /// The coefficient replaces the previous one instead of multiplying it, so passing 1 restores
    /// the normal price.
    /// </summary>
    public void OnBargainSaleSkill(double coef) => _stores.ForEach(store => store.SetSalePriceBuffCoef(coef));

    /// <summary>
    /// Goes by what the stores display, so a newly built one counts only after CheckStoreInfo has
    /// run.
    /// </summary>
    public bool IsAnythingOpen() => _stores.Exists(store => store.IsOpen);

    public void SetTimeUI() => _stores.ForEach(store => store.SetTime(DataMgr.Instance._townTimeData.IsNight()));

    public virtual void StoreGageOnOff(bool on) => _stores.ForEach(store => store.ShowGage(on));
}
