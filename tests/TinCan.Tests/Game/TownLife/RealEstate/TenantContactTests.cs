/*
 * Checks the call to a tenant from the small map: who can be called, what is said, which stats
 * rise and how the day's mark is set and cleared. A call runs from JamsilPopup through a
 * Conversation to StatPopup, while the mark and the stats are already kept when the talk opens.
 * The mark then greys the building and withdraws the offer until the town's next day. Tests reach
 * the map through EnterOffice, except where one opens the popup directly to repeat a call.
 */
using System.Globalization;
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Jamsil;

namespace TinCan.Tests.Game.TownLife.RealEstate;

public sealed class TenantContactTests : EstateTest
{
    /// <summary>
    /// The moment at which a launched game's clock is taken to stand. The dawn in the last test is
    /// reckoned from it, so it must agree with the clock the driver starts with.
    /// </summary>
    static readonly DateTime Launched = new(2025, 6, 11, 12, 0, 0);

    static StatData Stats => DataMgr.Instance._statData;

    /// <summary>
    /// Reads the day's mark from the save and not from memory; property 3, for example, has the key
    /// PPY3JV.
    /// </summary>
    static bool OnDiskVisited(Driver game, int number) => game.OnDisk(save => save.Game.GetBool($"PPY{number}JV"));

    [Fact]
    public void CallingATenantPlaysInFramesRaisesTheStatsAndMarksTheDay()
    {
        Launch(cash: 0, Owned(3, 5e7));
        var gain = StatGains.Of("TenantContact");
        float[] before = [.. gain.Stats.Select(Stats.GetValue)];
        var map = UIMgr.Instance._jamsil;
        EnterOffice("OnClickJamsil", "OnClickBuilding:PPY3");
        Assert.True(Assert.IsType<JamsilPopup>(Game.Top).OffersContact);
        Game.Click("ContactTenant");

        // The landlord's frame carries no name; the tenant's does, over the laundry's picture.
        Assert.IsType<Conversation>(Game.Top);
        string tenant = $"[ {Loc.Get("Tenant2")} ]";
        Assert.False(Game.Sees(tenant));
        Assert.True(map.img_propertyBG.IsVisible);
        // The mark is on disk at the first frame of the talk, so leaving the game now cannot win a
        // second call today.
        Assert.True(OnDiskVisited(Game, 3));
        Game.Click("OnClickNext");
        Assert.True(Game.Sees(tenant));
        Assert.False(Game.Sees($"[ {Loc.Get("Beggar")} ]"));
        while (Game.Top is Conversation) Game.Click("OnClickNext");

        Assert.IsType<StatPopup>(Game.Top);
        // The gain is written in the invariant culture, so that the text matches whatever number
        // format the machine uses.
        Assert.True(Game.Sees($"{Loc.Get(gain.Stats[0].ToString())} +{gain.Values[0].ToString(CultureInfo.InvariantCulture)}"));
        Assert.Equal(
            gain.Stats.Select((stat, i) => before[i] + gain.Values[i]),
            gain.Stats.Select(Stats.GetValue));
        Assert.False(map.img_propertyBG.IsVisible);
        // Index 2 is PPY3, and half grey is the tint of a building already called today.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), map._buildings[2].Descendants().OfType<Image>().First().Tint);
        Game.Click("OnClickOk");

        Game.Click("OnClickBuilding:PPY3");
        var popup = Assert.IsType<JamsilPopup>(Game.Top);
        Assert.Equal((true, false), (popup._bVisited, popup.OffersContact));
        Assert.False(Game.CanClick("ContactTenant"));
        Assert.True(Game.Sees(Loc.Get("JamsilCalledToday")));
    }

    [Fact]
    public void AGameLeftDuringTheCallKeepsItsStatsWithTheMarkOfTheDay()
    {
        Launch(cash: 0, Owned(3, 5e7));
        var gain = StatGains.Of("TenantContact");
        // Worked out before the call, because the stats have already risen when the conversation
        // opens.
        float[] raised = [.. gain.Stats.Select((stat, i) => Stats.GetValue(stat) + gain.Values[i])];
        EnterOffice("OnClickJamsil", "OnClickBuilding:PPY3", "ContactTenant");
        Assert.IsType<Conversation>(Game.Top);

        Game.CrashAndRelaunch();

        Assert.True(Estate.GetVisited(3));
        Assert.Equal(raised, gain.Stats.Select(Stats.GetValue));
    }

    /// <summary>
    /// Calls 24 times so that both talks turn up; were they equally likely, one would be missed
    /// about once in 8 million runs. The stats rise at every call, even with the day already
    /// marked.
    /// </summary>
    [Fact]
    public void EitherTalkMayComeAndEveryCallRaisesTheStatsThoughTheDayIsMarkedOnce()
    {
        Launch(cash: 0, Owned(5, 5e7));
        EnterOffice("OnClickJamsil");
        var talks = ConversationInfo.Instance.Jamsil;
        // Finds the opening line of each talk by its key, such as CO-PPY5-Ran1-0, to tell on
        // screen which of the two was chosen.
        string[] openings = [.. new[] { "PPY5-Ran1-", "PPY5-Ran2-" }.Select(key => talks.Get(key).Text($"CO-{key}0"))];
        float sociability = Stats.GetValue(eSTAT.Sociability);
        var seen = new HashSet<string>();
        for (int call = 0; call < 24; call++)
        {
            // Past the popup's offer, as the call works in either state of the day.
            Popups.Instance.OpenJamsilPopup("PPY5", Estate.GetProperty(5), 5);
            Assert.IsType<JamsilPopup>(Game.Top).ContactTenant();
            seen.UnionWith(openings.Where(Game.Sees));
            Game.ClickThrough("OnClickSkip", "OnClickOk");
        }

        Assert.Equal(2, seen.Count);
        Assert.True(Estate.GetVisited(5));
        // Each call adds 2, so 24 add 48, unless the stat's maximum comes first; the comparison is
        // to three decimals.
        Assert.Equal(Math.Min(Stats._stats[eSTAT.Sociability]._maxValue, sociability + 24 * 2), Stats.GetValue(eSTAT.Sociability), 3);
    }

    /// <summary>
    /// A call needs both a number up to 32 and a written talk, so the expectation joins the two.
    /// The contract can be shown in either case.
    /// </summary>
    [Theory]
    [InlineData(32, true)]
    [InlineData(33, false)]
    [InlineData(36, false)]
    [InlineData(38, false)]
    public void OnlyTheFirstThirtyTwoHaveATenantToCall(int number, bool tenanted)
    {
        Launch(cash: 0, Owned(number, 5e7));
        EnterOffice("OnClickJamsil", $"OnClickBuilding:PPY{number}");
        var popup = Assert.IsType<JamsilPopup>(Game.Top);
        bool written = ConversationInfo.Instance.Jamsil.Holds($"PPY{number}-Ran1-");
        Assert.Equal(tenanted && written, popup.OffersContact);
        Assert.Equal(tenanted && written, Game.CanClick("ContactTenant"));
        Assert.True(Game.CanClick("ShowContract"));
        // Nobody was called, so a missing offer must not be explained as a call already made
        // today.
        Assert.False(Game.Sees(Loc.Get("JamsilCalledToday")));
    }

    [Fact]
    public void TheMarkClearsWhenTheTownWakesUp()
    {
        // Dawn falls three seconds after the launch, within the wait of five below.
        string dawn = StoredDate.Format(Launched.AddSeconds(3), StoredDate.GeneralFormat);
        Launch(PreparedSaves.Middle + PreparedSaves.TownVisits(9) + Saved.Values(
            [("TownDay", 4), ("PPY3JV", true), .. Owned(3, 5e7)]) + (save => save.Settings.SetText("TheEndOfNight", dawn)));
        // Shows that the seeded mark was loaded; without this, finding it gone after dawn would
        // prove nothing.
        Assert.True(Estate.GetVisited(3));

        Game.Wait(5);

        Assert.Equal(5, DataMgr.Instance._townTimeData.TownDay);
        Assert.False(OnDiskVisited(Game, 3));
        EnterOffice("OnClickJamsil");
        Assert.Equal(Color.White, UIMgr.Instance._jamsil._buildings[2].Descendants().OfType<Image>().First().Tint);
        Game.Click("OnClickBuilding:PPY3");
        Assert.True(Assert.IsType<JamsilPopup>(Game.Top).OffersContact);
    }
}
