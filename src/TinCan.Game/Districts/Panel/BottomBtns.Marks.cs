using TinCan.Game.Districts.Tutorial;

namespace TinCan.Game.Districts.Panel;

// The exclamation marks, on each button whose cheapest purchase the player can afford.
public sealed partial class BottomBtns
{
    readonly BeggarPowerData beggarPower = DataMgr.Instance._beggarPowerData;
    readonly Ticker _checkTimeToExclamationMark = new(2);

    /// <summary>Points at the stores while the first can be built, for the tutorial's word of it is soon gone.</summary>
    readonly Node firstStoreHint = new Node { Rotation = 104 }.Holding(new PointingHand()).Hidden();

    /// <summary>Has the marks looked at again at the end of this frame or the next, instead of within two seconds.</summary>
    public void UpdateOnExclamationMarkPrice() => _checkTimeToExclamationMark.Expire();

    protected override void OnCreate()
    {
        district.StoreChanged += OnPurchase;
        district.AlbaChanged += OnPurchase;
        district.DevelopmentBuilt += OnPurchase;
        district.GaugeUpgraded += OnPurchase;
        beggarPower.Upgraded += UpdateOnExclamationMarkPrice;
    }

    protected override void OnDestroy()
    {
        district.StoreChanged -= OnPurchase;
        district.AlbaChanged -= OnPurchase;
        district.DevelopmentBuilt -= OnPurchase;
        district.GaugeUpgraded -= OnPurchase;
        beggarPower.Upgraded -= UpdateOnExclamationMarkPrice;
    }

    protected override void OnLateUpdate()
    {
        if (!_checkTimeToExclamationMark.Tick()) return;
        _btnBeggarPower.IsMarked = IsWithinReach(beggarPower.UpgradeCostWithBuff);
        _btnStore.IsMarked = IsWithinReach(district.GetMinimumStoreUpgradeCost());
        firstStoreHint.Active = _btnStore.IsMarked && !district.GetStoreOpened(0);
        _btnAlba.IsMarked = IsWithinReach(district.GetMinimumAlbaUpgradeCost());
        _btnCustomer.IsMarked = IsWithinReach(district.GetMinimumCustomerUpgradeCost());
        _btnDevelopment.IsMarked = IsWithinReach(district.GetMinimumDevelopmentBuildCost())
            && DataMgr.Instance.Chip >= district.GetMinimumDevelopmentBuildCost2();
        _btnArtifact.IsMarked = IsReinforceAbleArtifactOrAbleShowArtifactAds();
    }

    // A cost of 0 means that nothing is left to buy.
    static bool IsWithinReach(double cost) => cost > 0 && DataMgr.Instance.Cash >= cost;

    static bool IsReinforceAbleArtifactOrAbleShowArtifactAds() =>
        DataMgr.Instance._artifactData.Items.Any(artifact => artifact.KeepCnt > 0)
        || Util.SubtractTimeToNow(SaveDataKey.SawArtifactAdsLastTime) <= TimeSpan.Zero;

    void OnPurchase<T>(T _) => UpdateOnExclamationMarkPrice();
}
