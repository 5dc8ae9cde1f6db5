namespace TinCan.Game.Core.Offline;

/// <summary>The reward for the time between the last save and this launch. One that is not claimed is forfeited.</summary>
public sealed class OfflineReward
{
    const double MINSEC = 60;
    const double MAXSEC = 86_400;
    const double COEFFICIENT = 0.003;

    double _sec;
    double _productPrice;
    bool isClaimed;

    /// <summary>Whether this launch has a reward, and so whether the main screen starts with its icon.</summary>
    public bool IsOffered => _productPrice > 0 && _sec >= MINSEC;

    public double Amount => Math.Round(_productPrice * COEFFICIENT * Math.Min(_sec, MAXSEC), 2)
        * (1 + ArtifactData.EffectOf(eARTIFACT.Artifact07_NonconnectRewardBuff) / 100);

    /// <summary>Measures the time away. It runs within the launch, before any save can move the time of the last one.</summary>
    public void Load()
    {
        var now = Clock.Now;
        _sec = (now - (Stores.Game.GetDate(SaveDataKey.LastPlayTime) ?? now)).TotalSeconds;
        _productPrice = DataMgr.Instance.EmptyLotData.GetAllProductPrice();
    }

    /// <summary>Notes the time away as spent and returns the amount, which the reward's popup then pays.</summary>
    public double Claim()
    {
        isClaimed = true;
        DataMgr.Instance.SaveLastPlayTime();
        return Amount;
    }

    /// <summary>Pays a reward that is still waiting, before a restart that the player does not think of as leaving.</summary>
    public void PayIfUnclaimed()
    {
        if (IsOffered && !isClaimed) DataMgr.Instance.AddCashWithSave(Claim());
    }
}
