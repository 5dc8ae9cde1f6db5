using System.Diagnostics;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.MartialTest;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Drive.Bench;

/// <summary>
/// The martial test at the last dan, where the targets come fastest and most of the pool is on screen: a few belt tests
/// struck by the keys to their end. Its step, its frames drawn on a bitmap and what each frame allocates.
/// </summary>
static class MartialBench
{
    const int Plays = 2;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(("MartialNum", TaekwondoData.MARTIALMAX), ("TkAttendenceCnt", 10)));
        List<double> frames = [], steps = [];
        var floor = new SecondFloor();
        long allocated = 0;
        int most = 0;
        for (int play = 0; play < Plays; play++)
        {
            game.EnterBuilding(eTOWNBUILDING.TaekwondoGym);
            game.Click("PlayMartialTest");
            game.Wait(0.5);
            game.Key(Key.Enter);
            var test = game.Find<MartialTest>();
            while (test._currentPlayState == ePLAYSTATE.Playing)
            {
                var key = test._spawn._nextTargets is [var oldest, ..] && oldest.X >= TargetSpawn.StrikeX - 20
                    ? oldest.targetType == TargetType.HAND ? MartialTest.HandKey : MartialTest.KickKey
                    : (Key?)null;
                if (key is { } down) game.App.Input.KeyDown(down);
                long before = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                game.Frames(1);
                double step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (key is { } up) game.App.Input.KeyUp(up);
                floor.Draw(game);
                // The strike that wins or loses ends the play, which is not play any more.
                if (test._currentPlayState != ePLAYSTATE.Playing) break;
                most = Math.Max(most, test._spawn._targets.Count(target => target.Active));
                allocated += bytes;
                steps.Add(step);
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                floor.Measure();
            }
            game.Wait(MartialTest.PopupDelay + 0.5);
            game.ClickThrough("OnClickExit", "OnClickOk");
            if (game.CanClick("OnClickOk")) game.Click("OnClickOk");
            game.Key(Key.Escape);
            DataMgr.Instance._townTimeData.WakeUp();
            // The pass used up the practices; the next test needs ten more.
            for (int practice = 0; practice < TaekwondoData.ATMAX; practice++) DataMgr.Instance._townData._taekwondoData.ReceiveTkAttendenceData();
        }
        frames.Sort();
        steps.Sort();
        Console.Error.WriteLine($"Martial test: at most {most} targets on screen, {frames.Count} frames measured.");
        yield return ("martial_step_ms", steps[steps.Count / 2]);
        yield return ("martial_frame_ms", frames[frames.Count / 2]);
        yield return ("martial_frame_p99_ms", frames[frames.Count * 99 / 100]);
        yield return ("martial_floor2_ms", floor.Median);
        yield return ("martial_frame_to_floor2", frames[frames.Count / 2] / floor.Median);
        yield return ("martial_alloc_bytes_per_frame", (double)allocated / frames.Count);
    }
}
