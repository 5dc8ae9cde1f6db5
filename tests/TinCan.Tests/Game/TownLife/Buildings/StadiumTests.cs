/*
 * Tests the stadium, where the beggar practises shooting or dribbling for nothing. The first test
 * follows a practice from click to exit and compares the stats before and after. The second steps
 * the dribbler's scrolling pitch frame by frame to see it wrap, then switches to shooting to see
 * it stop. The third repeats visits until chats have turned up.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Stadium;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class StadiumTests : BuildingTest
{
    static StatGain Practice => StatGains.Of(nameof(SoccerPractice));

    /// <summary>
    /// Builds a new array on each read, so a value kept in a variable is a snapshot that later
    /// gains do not alter.
    /// </summary>
    static float[] Now => [.. Practice.Stats.Select(Stats.GetValue)];

    [Theory]
    [InlineData("OnClickShoot", eTOWNMONOLOGUE.Shoot, true)]
    [InlineData("OnClickDribble", eTOWNMONOLOGUE.Dribble, false)]
    public void APracticeIsFreeTakesTheClicksMeantForTheButtonsAndGrantsItsStatsOnce(string click, eTOWNMONOLOGUE said, bool shooting)
    {
        Launch(cash: 0);
        var before = Now;
        var stadium = Enter(eTOWNBUILDING.Stadium);
        SkipAnyTalk();
        Assert.Equal(eTOWNMONOLOGUE.Stadium, Saying);
        Game.Click(click);

        var practice = Assert.IsType<SoccerPractice>(Game.Top);
        Assert.Equal(said, Saying);
        Assert.Equal((shooting, !shooting), (practice._beggarShoot.IsVisible, practice._beggarDribble.IsVisible));
        // The menu itself stays active; its buttons cannot be clicked because the practice window
        // lies over them.
        Assert.True(stadium._activeButtons.Active);
        Assert.False(Game.CanClick("OnClickShoot") || Game.CanClick("OnClickDribble") || Game.CanClick("OnClickBack"));
        Game.Wait(2);
        Assert.Equal(before, Now);

        Game.Key(Key.Escape);
        var granted = Now;
        Assert.Equal(before.Zip(Practice.Values, (value, gain) => value + gain), granted);
        Game.Click("OnClickOk");
        Assert.Same(stadium, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.False(Game.CanClick("OnClickShoot") || Game.CanClick("OnClickDribble"));
        Game.Click("OnClickBack");
        Assert.IsType<Town>(Game.Top);
        // Leaving the building adds nothing to what closing the practice granted.
        Assert.Equal(granted, Now);
        Assert.Equal(0, DataMgr.Instance.Cash);
    }

    [Fact]
    public void TheDribblersPitchRunsAStretchIn512SecondsAndStartsOverWhileTheShootersStandsStill()
    {
        Launch();
        Enter(eTOWNBUILDING.Stadium);
        SkipAnyTalk();
        Game.Click("OnClickDribble");
        var practice = Game.Find<SoccerPractice>();
        var field = practice._field;
        // 3,840 is the 2,560 units of travel plus 1,280, so the pitch still reaches that far past
        // the point where it is put back.
        Assert.True(field.Size.X >= 3_840, $"{field.Size.X} wide");
        Game.Frames(1);
        // Units per second, negative for leftwards: 2,560 / 500 = 5.12 seconds a stretch, and 250
        // units in half a second.
        Assert.Equal(-500, practice._bgr._speed);

        // Half a second in, the pitch has run 250 units; it passes -2,560 a little after 5.12 s and is put back at 0.
        float start = field.Position.X;
        Game.Wait(0.5);
        Assert.Equal(start - 250, field.Position.X, 1f);
        float lowest = field.Position.X;
        bool putBack = false;
        // Half a second has passed already, so six more seconds are ample for the first wrap; the
        // loop leaves as soon as it sees it.
        for (int frame = 0; frame < 6 * Time.StepsPerSecond && !putBack; frame++)
        {
            float previous = field.Position.X;
            Game.Frames(1);
            lowest = Math.Min(lowest, field.Position.X);
            // The pitch only moves left, so a rise in X can only be the jump back.
            putBack = field.Position.X > previous;
        }
        Assert.True(putBack);
        Assert.Equal(Vector2.Zero, field.Position);
        // The wrap is noticed after a step has passed the limit, so one step of overshoot is
        // allowed. At 60 steps a second that would be about 8.3 units.
        Assert.True(lowest >= -2_560 - 500f / Time.StepsPerSecond, $"ran to {lowest}");

        // Lets the pitch run away from 0 first, so that standing still is told apart from having
        // been put back at the start.
        Game.Wait(1);
        float whereItStopped = field.Position.X;
        practice.SetShoot();
        Game.Wait(2);
        Assert.Equal(whereItStopped, field.Position.X);
        Assert.True(practice._beggarShoot.IsVisible && !practice._beggarDribble.IsVisible);
    }

    [Fact]
    public void SomeVisitsOpenWithAChatInTheStands()
    {
        Launch();
        int chats = 0;
        for (int visit = 0; visit < 30 && chats < 2; visit++)
        {
            Enter(eTOWNBUILDING.Stadium);
            if (Game.Top is TinCan.Game.Dialogue.Window.Conversation)
            {
                chats++;
                Assert.False(Game.CanClick("OnClickShoot"));
                Game.Click("OnClickSkip");
            }
            Assert.True(Game.CanClick("OnClickShoot") && Game.CanClick("OnClickDribble"));
            Game.Click("OnClickBack");
            NewDay();
        }
        // The loop ends at the second chat, so any other number means that 30 visits brought too
        // few.
        Assert.Equal(2, chats);
    }
}
