/*
 * Pairs two minigame records that share no state: loading and saving run over both, while a
 * finished game updates only its own record.
 */
namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The park: the records of picking up cans (PUC) and of the vending machine (VM).</summary>
public sealed class ParkData : TownBuildingData
{
    readonly PlayRecord<int> pickUpCan = new("PucBestCnt", "PucVisitedCnt", LoadInt);
    readonly PlayRecord<int> vendingMachine = new("VMBestCnt", "VMVisitedCnt", LoadInt);

    public int PUCBestCnt => pickUpCan.Best;
    public int PUCVisitedCnt => pickUpCan.Count;
    public int VMBestMoney => vendingMachine.Best;
    public int VMVisitedCnt => vendingMachine.Count;

    /// <summary>
    /// The four keys go into one list, so they must stay distinct, and Load finds a value only
    /// under the key written here.
    /// </summary>
    public override IEnumerable<SavedValue> Values => [.. pickUpCan.Values, .. vendingMachine.Values];

    public override void Load()
    {
        pickUpCan.Load();
        vendingMachine.Load();
    }

    public void ReceivePucPlayedData(int score) => pickUpCan.Add(score);

    public void ReceiveVMPlayedData(int score) => vendingMachine.Add(score);
}
