/*
 * Runs three timers of twelve seconds side by side and records, for each, the time left and the
 * number of rings heard when it reports its end. The two built with countsFirst report on the step
 * that takes their time to zero or below, while the plain one goes below zero first and reports a
 * frame later. The rings are counted together from the audio platform's played effects, so the
 * totals tell which timers have rung.
 */
using TinCan.Game.Minigames.Widgets;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.Minigames.Widgets;

public sealed class GameTimerTests : BuildingTest
{
    [Fact]
    public void ACountingClockEndsOnTheStepThatUsesUpTheTimeALookingOneOnTheNextAndEachRingsOnceFromItsOwnWarning()
    {
        Launch();
        var building = Enter();
        SkipAnyTalk();
        var looking = building.Add(new GameTimer());
        var counting = building.Add(new GameTimer(countsFirst: true));
        var early = building.Add(new GameTimer(ringingFrom: 10, countsFirst: true));
        List<string> played = [];
        Game.App.Platform.Audio.Effects.Played += played.Add;
        Dictionary<GameTimer, (float Left, int Rings)> ended = [];
        foreach (var timer in new[] { looking, counting, early })
        {
            timer.GameInit(12);
            // Add throws on a key it already holds, so a timer that reported its end twice would
            // fail the test here.
            timer.TimeUp += () => ended.Add(timer, (timer._checkTime, played.Count(effect => effect == "FinalSignals")));
            timer.GameStart();
        }
        InputMgr.Instance._bPlayingGame = true;

        // Ten seconds in, only the clock that warns early has rung.
        Game.Wait(2.1);
        Assert.Equal(1, played.Count(effect => effect == "FinalSignals"));
        // 2.1 and 9.85 seconds make 11.95 of the 12, so about 0.05 seconds are left and no timer
        // may have ended.
        Game.Wait(9.85);
        Assert.Empty(ended);
        Assert.Equal(3, played.Count(effect => effect == "FinalSignals"));

        float before = counting._checkTime;
        Game.WaitUntil(() => ended.ContainsKey(counting), 1);
        Assert.True(before > 0 && ended[counting].Left <= 0, $"{before} then {ended[counting].Left}");
        Assert.True(ended.ContainsKey(early));
        Assert.False(ended.ContainsKey(looking));
        Assert.True(looking._checkTime < 0);
        Game.Frames(1);
        Assert.True(ended.ContainsKey(looking));

        // Once out, none of them tells again.
        Game.Wait(1);
        Assert.Equal(3, ended.Count);
        Assert.Equal(3, played.Count(effect => effect == "FinalSignals"));
    }
}
