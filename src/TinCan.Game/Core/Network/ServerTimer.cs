/*
 * Compares the date of the last reset with today's, and clears the count only if the saved date is
 * earlier. Load checks at once and then schedules the same check.
 */
namespace TinCan.Game.Core.Network;

/// <summary>Resets the daily count of watched sale-price ads, at launch and just after each local midnight.</summary>
public sealed partial class ServerTimer : Singleton<ServerTimer>
{
    const float SecondsPastMidnight = 10;
    const float SecondsPerDay = 86_400;

    public void Load()
    {
        CheckSalePriceBuffCnt();
        var now = Clock.Now;
        // At 23:59:00 this gives 60, so the first repeat comes after 70 seconds.
        var untilMidnight = (float)(now.Date.AddDays(1) - now).TotalSeconds;
        InvokeRepeating(CheckSalePriceBuffCnt, untilMidnight + SecondsPastMidnight, SecondsPerDay);
    }

    public void CheckSalePriceBuffCnt()
    {
        var now = Clock.Now;
        var lastReset = Stores.Settings.GetDate(SaveDataKey.LastPlayTime) ?? now.AddSeconds(-1);
        // A saved date later than today also leaves the count alone.
        if (lastReset.Date >= now.Date) return;
        Stores.Settings.SetInt(SaveDataKey.SawSalePriceBuffCnt, 0);
        Stores.Settings.SetDate(SaveDataKey.LastPlayTime, now);
        Stores.Settings.Flush();
    }
}
