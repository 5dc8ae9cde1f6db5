/*
 * Tests the singing room, where three songs share one price and one stat gain but differ in the
 * beggar's words and the stage animation. The song test enters, buys, watches the stage and closes
 * it, checking that cash moves at the start and stats at the end. The other test confirms that
 * visits here open without a chat, which is why neither test skips one.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.Progress.Stats.Figure;
using TinCan.Game.TownLife.Buildings.SingingRoom;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class SingingRoomTests : BuildingTest
{
    /// <summary>
    /// The gain is looked up by the class name of the activity, so all three songs use the same
    /// row.
    /// </summary>
    static readonly StatGain Song = StatGains.Of(nameof(Singing));

    [Theory]
    [InlineData("OnClickBallad", eTOWNMONOLOGUE.Ballad, "Ballad", "Escape")]
    [InlineData("OnClickTrot", eTOWNMONOLOGUE.Trot, "Trot", "OnClickRemovePopup")]
    [InlineData("OnClickRap", eTOWNMONOLOGUE.Rap, "Rap", "Escape")]
    public void ASongCostsItsPriceAndGrantsItsStatsOnceWhenTheStageCloses(string button, eTOWNMONOLOGUE words, string clip, string way)
    {
        Launch(cash: 1_500);
        var before = Song.Stats.Select(Stats.GetValue).ToArray();
        Enter(eTOWNBUILDING.SingingRoom);
        Game.Click(button);

        var singing = Assert.IsType<Singing>(Game.Top);
        // 1,500 - 1,000 = 500, taken when the stage opens.
        Assert.Equal(500, DataMgr.Instance.Cash);
        Assert.Equal(words, Saying);
        Game.Wait(1);
        Assert.Equal(clip, singing.Descendants().OfType<Stat>().Single().Animator.Current);
        // A second of singing has granted nothing yet.
        Assert.Equal(before, Song.Stats.Select(Stats.GetValue));

        if (way == "Escape") Game.Key(Key.Escape);
        else Game.Click(way);
        Assert.Equal(before.Zip(Song.Values, (value, gain) => value + gain), Song.Stats.Select(Stats.GetValue));
        Game.Click("OnClickOk");
        Assert.IsType<TownBuilding_SingingRoom>(Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        // One song uses up the visit: none of the three can be picked again, and only leaving is
        // left.
        Assert.False(Game.CanClick("OnClickBallad") || Game.CanClick("OnClickTrot") || Game.CanClick("OnClickRap"));
        Assert.True(Game.CanClick("OnClickBack"));
    }

    [Fact]
    public void NobodyChatsInTheSingingRoom()
    {
        Launch();
        // If a chat came on half the visits, twelve in a row without one would happen once in
        // 4,096 runs.
        for (int visit = 0; visit < 12; visit++)
        {
            Enter(eTOWNBUILDING.SingingRoom);
            Assert.IsNotType<Conversation>(Game.Top);
            Assert.Equal(eTOWNMONOLOGUE.SingingRoom, Saying);
            Game.Click("OnClickBack");
            NewDay();
        }
    }
}
