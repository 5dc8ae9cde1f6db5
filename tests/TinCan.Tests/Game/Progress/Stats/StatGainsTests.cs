using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;

namespace TinCan.Tests.Game.Progress.Stats;

public sealed class StatGainsTests
{
    static (IReadOnlyDictionary<string, StatGain> Activities, IReadOnlyDictionary<string, StatGain> MiniGames) Table()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        return (StatGains.Instance.Activities, StatGains.Instance.MiniGames);
    }

    static IEnumerable<(string Name, StatGain Gain)> Rows()
    {
        var (activities, games) = Table();
        return activities.Concat(games).Select(row => (row.Key, row.Value));
    }

    [Fact]
    public void EveryActivityAndGameHasARowThatThePopupCanShow()
    {
        var (activities, games) = Table();
        Assert.Equal((29, 17), (activities.Count, games.Count));
        foreach (var (name, gain) in Rows())
        {
            // The stat popup lists three rows at most, and shows nothing for more.
            Assert.InRange(gain.Stats.Length, 1, 3);
            Assert.Equal(gain.Stats.Length, gain.Stats.Distinct().Count());
            Assert.All(gain.Values, value => Assert.True(float.IsFinite(value) && value != 0, name));
        }
    }

    [Fact]
    public void EachStatHasASourceAndTheGymsTrainWhatTheirGamesRead()
    {
        var rows = Rows().ToList();
        bool Raises(string name, eSTAT stat) => rows.Single(row => row.Name == name).Gain.Raises(stat);

        // Tiredness and Stress must rise somewhere, or the power drink and the television have nothing to take away.
        foreach (var stat in Enum.GetValues<eSTAT>())
            Assert.True(rows.Any(row => row.Gain.Raises(stat)), $"Nothing raises {stat}");
        Assert.True(Raises("ArmPress", eSTAT.Strength) && Raises("LegPress", eSTAT.Strength));
        Assert.True(Raises("FishingGame", eSTAT.FishingPower));
        string[] gyms = ["Kick", "Fist", "JumpRope", "SandBag", "ArmPress", "LegPress"];
        Assert.True(gyms.Any(gym => Raises(gym, eSTAT.PunchPower)) && gyms.Any(gym => Raises(gym, eSTAT.Stamina)));
    }

    [Fact]
    public void FiveTownDaysOfTrainingWinTheFirstBoutAndTheFirstLift()
    {
        var stats = Enum.GetValues<eSTAT>().ToDictionary(stat => stat, stat => stat switch
        {
            eSTAT.Strength or eSTAT.Stamina or eSTAT.PunchPower => 10f,
            _ => 0f,
        });
        var activities = Table().Activities;
        void Do(string activity)
        {
            var gain = activities[activity];
            for (int i = 0; i < gain.Stats.Length; i++) stats[gain.Stats[i]] = Math.Min(100, stats[gain.Stats[i]] + gain.Values[i]);
        }

        Assert.False(Reckoning.WinsBout(10, 10, punchesPerSecond: 8), "An untrained beggar should lose the first bout");
        Assert.False(Reckoning.Lifts(10, tapsPerSecond: 8), "An untrained beggar should fail the first lift");

        // The plan of docs/balance.md: four days in each gym, the park and the taekwondo gym on all five.
        for (int day = 1; day <= 5; day++)
        {
            Do("Exercise");
            Do(day % 2 == 1 ? "Kick" : "Fist");
            if (day == 5) break;
            Do(day % 2 == 1 ? "JumpRope" : "SandBag");
            Do(day % 2 == 1 ? "ArmPress" : "LegPress");
        }
        Assert.True(Reckoning.WinsBout((int)stats[eSTAT.Stamina], (int)stats[eSTAT.PunchPower], punchesPerSecond: 8));
        Assert.True(Reckoning.Lifts(stats[eSTAT.Strength], tapsPerSecond: 8));
    }

    /// <summary>The first boxing match and the first lift, frame by frame, by the rules of the two games.</summary>
    static class Reckoning
    {
        const float Frame = 1 / 60f;

        // Level 1: 1,000 stamina, 5 damage every 3 s. The master takes no punch during his own attack (0.5 s).
        public static bool WinsBout(int stamina, int punchPower, float punchesPerSecond)
        {
            int master = 1000, beggar = stamina;
            float attackClock = 0, attacking = 0, punchClock = 0;
            for (float time = 0; time < 120; time += Frame)
            {
                attacking -= Frame;
                if ((attackClock += Frame) > 3.0f)
                {
                    (attackClock, attacking) = (0, 0.5f);
                    if ((beggar -= 5) <= 0) return false;
                }
                if ((punchClock += Frame) >= 1 / punchesPerSecond)
                {
                    punchClock = 0;
                    if (attacking <= 0 && (master -= punchPower) <= 0) return true;
                }
            }
            return false;
        }

        // Level 1: each tap adds Strength x 0.02, the weight takes 0.25 every 0.2 s; 95 held for 2 s lifts it, and the
        // 20 s limit waits while the gauge is that high.
        public static bool Lifts(float strength, float tapsPerSecond)
        {
            float gauge = 0.25f, weightClock = 0, tapClock = 0, limit = 0, hold = 0;
            while (limit < 20)
            {
                if ((tapClock += Frame) >= 1 / tapsPerSecond) (tapClock, gauge) = (0, Math.Min(100, gauge + strength * 0.02f));
                if ((weightClock += Frame) > 0.2f) (weightClock, gauge) = (0, Math.Max(0, gauge - 0.25f));
                if (gauge >= 95) hold += Frame;
                else (hold, limit) = (0, limit + Frame);
                if (hold >= 2) return true;
            }
            return false;
        }
    }
}
