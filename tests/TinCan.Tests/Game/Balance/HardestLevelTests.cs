using TinCan.Game.Minigames;
using TinCan.Game.Minigames.MartialTest;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.TownLife.Buildings.BoxingGym;
using TinCan.Game.TownLife.Buildings.TaekwondoGym;
using TinCan.Game.TownLife.Data;
using TinCan.Tests.Game.TownLife.Buildings;
using Test = TinCan.Game.Minigames.MartialTest.MartialTest;

namespace TinCan.Tests.Game.Balance;

/// <summary>The top level of the games that a trained player climbs, played at the rate that docs/balance.md says it needs.</summary>
public sealed class HardestLevelTests : BuildingTest
{
    static readonly Key[] Gloves = [Key.A, Key.J, Key.S, Key.K, Key.D, Key.L, Key.F, Key.Semicolon];

    /// <summary>
    /// The last boxing level against a beggar at the stats' ceiling with taped fists: 100 punches before his fifth attack,
    /// which twenty a second on the eight glove keys just misses and twenty-one makes.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void TheLastBoxingLevelFallsToTwentyOnePunchesASecond(double perSecond, bool wins)
    {
        Launch(values: [("BoxingLv", 20), ("PunchPower", 100f), ("Stamina", 100f)]);
        var gym = (TownBuilding_BoxingGym)Enter(eTOWNBUILDING.BoxingGym);
        SkipAnyTalk();
        Game.Click("OpenPunchPowerUpWithAdsPopup");
        Game.Click("OnClickShowAds");
        Game.Click("PlayMatchBoxingMaster");
        Game.Wait(0.5);
        Game.Key(Key.Space);
        var match = gym._matchBoxingMaster;
        Assert.Equal((20_000, 200, 100), (match._boxingMaster._hp, match._punch._punchPower, match._punch._hp));

        double due = 0;
        for (int frame = 0, struck = 0; match._currentPlayState != ePLAYSTATE.Over; frame++)
        {
            Assert.True(frame < 20 * Time.StepsPerSecond, "The bout did not end");
            due += perSecond / Time.StepsPerSecond;
            if (due >= 1)
            {
                due -= 1;
                Game.Key(Gloves[struck++ % Gloves.Length]);
            }
            else Game.Frames(1);
        }
        Assert.Equal(wins, match._bWin);
        // Either way it is close: the loser is one or two punches short, the winner one attack from the floor.
        Assert.InRange(wins ? match._punch._hp : match._boxingMaster._hp, 1, 400);
    }

    /// <summary>
    /// The last dan of the martial test, its 260 strikes at 680 units a second, each key pressed at a moment drawn within
    /// 40 ms of the mark's middle.
    /// </summary>
    [Fact]
    public void TheLastMartialTestIsWonByPressesWithinFortyMillisecondsOfTheMark()
    {
        Launch(values: [("MartialNum", 24), ("TkAttendenceCnt", 10)]);
        var gym = (TownBuilding_Taekwondo)Enter(eTOWNBUILDING.TaekwondoGym);
        Game.Click("PlayMartialTest");
        Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);
        Game.Key(Key.Enter);
        var test = gym._martialTest;
        Assert.Equal((260, 680f), (test._goalScore, test._spawn._targets[0]._speed));

        var error = new Random(24);
        Target? aimed = null;
        float pressAt = 0;
        for (int frame = 0; test._currentPlayState == ePLAYSTATE.Playing; frame++)
        {
            Assert.True(frame < 120 * Time.StepsPerSecond, "The test did not end");
            if (test._spawn._nextTargets is [var oldest, ..])
            {
                if (!ReferenceEquals(oldest, aimed))
                    (aimed, pressAt) = (oldest, TargetSpawn.StrikeX + (float)((error.NextDouble() * 2 - 1) * 0.04 * oldest._speed));
                if (oldest.X >= pressAt)
                {
                    Game.Key(oldest.targetType == TargetType.HAND ? Test.HandKey : Test.KickKey);
                    continue;
                }
            }
            Game.Frames(1);
        }
        Assert.True(test._bSuccessOver);
        Assert.Equal(260, test._score);
    }
}
