/*
 * Buys one store upgrade after another in a single launched game, going round the stores, and
 * reports the median cost of the save that follows.
 */
using System.Diagnostics;
using TinCan.Game.Economy;

namespace TinCan.Drive.Bench;

/// <summary>Times the whole save that follows a purchase in a late game: every record written, and the commit.</summary>
static class FlushTiming
{
    /// <summary>
    /// Odd, so that the median is one sample: index 100 of the sorted times, with 100 on either
    /// side.
    /// </summary>
    const int Purchases = 201;

    public static double MedianMilliseconds()
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        return Enumerable.Range(0, Purchases).Select(i => BuyAndSave(game, i % EmptyLotData.StoreCount))
            .Order().ElementAt(Purchases / 2);
    }

    static double BuyAndSave(Driver game, int storeIndex)
    {
        game.Frames(1);
        var data = DataMgr.Instance;
        var store = data.ELData(eELTYPE.EmptyLot).GetStoreData(storeIndex);
        data.SubtractCash(store.NextCost);
        store.Upgrade();
        // The clock starts after the purchase, so only the save is timed.
        long start = Stopwatch.GetTimestamp();
        data.AllSave();
        if (!game.App.Platform.Saves.Commit()) throw new DriveException("The save could not be written.");
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
