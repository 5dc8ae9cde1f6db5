namespace TinCan.Game.Core.Data;

public sealed partial class DataMgr
{
    public readonly NonPlayOnEmptyLots _nonPlayOnEmptyLots = new();
    public readonly OfflineReward _offlineReward = new();

    public DataMgr() => Add(_nonPlayOnEmptyLots);
}
