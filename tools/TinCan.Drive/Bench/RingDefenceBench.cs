using System.Diagnostics;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.RingDefence;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Bench;

/// <summary>
/// The ring defence at its busiest: stage 60, where a customer walks in every 2.1 s at the fastest pace, with both helpers
/// bought, so that rings are made, flown and merged as quickly as the game allows, while the player of the tests drags and
/// presses Space. Its step (one step of play a frame), its frames drawn on a bitmap and what each frame allocates.
/// </summary>
static class RingDefenceBench
{
    const int Plays = 2;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(("RingStageLv", 60), (DataMgr.ManaKey, 50)));
        List<double> frames = [], steps = [];
        long allocated = 0;
        int busiest = 0, won = 0;
        for (int play = 0; play < Plays; play++)
        {
            var shop = Start(game);
            bool win = RingSeller.Play(game, shop, frame: () =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                game.Frames(1);
                double step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                game.Draw();
                // The frame that ends the attempt opens its result, which is a board opening rather than play.
                if (shop._currentPlayState != ePLAYSTATE.Playing) return;
                allocated += bytes;
                steps.Add(step);
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                busiest = Math.Max(busiest, shop._spawner.Customers.Count(customer => customer.Active));
            });
            if (win) won++;
            Leave(game);
        }
        frames.Sort();
        steps.Sort();
        Console.Error.WriteLine($"Ring defence: stage 60 won {won} of {Plays}, up to {busiest} customers in the shop, {frames.Count} frames measured.");
        yield return ("rings_step_ms", steps[steps.Count / 2]);
        yield return ("rings_frame_p99_ms", frames[frames.Count * 99 / 100]);
        yield return ("rings_alloc_bytes_per_frame", (double)allocated / frames.Count);
    }

    static DefenceOfRing Start(Driver game)
    {
        game.EnterBuilding(eTOWNBUILDING.JewelShop);
        if (game.CanClick("OnClickSkip")) game.Click("OnClickSkip");
        game.Click("PlayDefenceOfRing");
        game.Wait(0.5);
        game.Click("OnClickPlayGame");
        RingSeller.BuySkills(game);
        return game.Find<DefenceOfRing>();
    }

    // Through the result and the stat popup back to the town, which is woken for the next visit.
    static void Leave(Driver game)
    {
        game.Wait(1.2);
        game.ClickThrough("OnClickExit", "OnClickOk");
        game.Key(Key.Escape);
        DataMgr.Instance._townTimeData.WakeUp();
    }
}
