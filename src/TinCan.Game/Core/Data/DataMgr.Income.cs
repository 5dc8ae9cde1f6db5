using TinCan.Game.Core.Income;
using TinCan.Game.Core.Offline;

namespace TinCan.Game.Core.Data;

public sealed partial class DataMgr
{
    /// <summary>The bank pays interest only on a deposit above this.</summary>
    const double MinDepositForInterest = 100_000;

    public readonly GoldPerSecond _goldperSecond;
    public readonly NonPlayOnEmptyLots _nonPlayOnEmptyLots;
    public readonly OfflineReward _offlineReward = new();

    readonly IncomeTicker _increaseProperty;
    readonly IncomeTicker _interestRate;
    readonly IncomeTicker _increaseDistrictEarning;

    public DataMgr()
    {
        _goldperSecond = Add(new GoldPerSecond(_townData._realEstateData));
        _increaseProperty = Add(new SecondTicker(_townData._realEstateData.IncreaseCurrentPrice));
        _interestRate = Add(new SecondTicker(_townData._bankData.IncreaseInterestRate));
        _increaseDistrictEarning = Add(new SecondTicker(_chainStoreData.AddDistrictEarning));
        _nonPlayOnEmptyLots = Add(new NonPlayOnEmptyLots());
        Add(_townTimeData.Countdown);
    }

    /// <summary>The properties or the deposit have changed; the top bar refreshes its property value and income.</summary>
    public event Action? PropertyIncomeChanged;

    /// <summary>Switches the tickers of properties and bank to match what the player owns.</summary>
    public void SetPropertyEffect()
    {
        SetIncreaseProperty();
        SetInterestRate();
        SetGPS();
        PropertyIncomeChanged?.Invoke();
    }

    public void SetIncreaseProperty() => _increaseProperty.Active = _townData._realEstateData.IsAnythingPurchased();

    public void SetInterestRate() => _interestRate.Active = _townData._bankData.Deposit > MinDepositForInterest;

    public void SetGPS()
    {
        _goldperSecond.Active = _townData._realEstateData.IsAnythingPurchased();
        _goldperSecond.SetGPS();
    }

    /// <summary>The chain store earns once the campaign's first district is conquered.</summary>
    public void SetDistrictEarning() => _increaseDistrictEarning.Active = _chainStoreData.SeoulStage.District > 1;
}
