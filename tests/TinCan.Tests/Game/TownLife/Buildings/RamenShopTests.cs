/*
 * Tests the ramen shop, from ordering a bowl to leaving, and the chats with part-timers that may
 * come before the menu. A bowl is paid for when ordered, its stats are granted when the eating
 * window closes, and a stat popup then leads back to a shop whose menu is spent. Chats turn up by
 * chance, so two tests go in again and again, calling NewDay between visits, until they have met
 * enough of them. MealStats and AfterAMeal give the stats before a meal and the values expected
 * after it.
 */
using TinCan.Engine.Animation;
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.Look;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.Progress.Stats.Figure;
using TinCan.Game.TownLife.Buildings.Ramen;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class RamenShopTests : BuildingTest
{
    [Theory]
    [InlineData("Escape")]
    [InlineData("OnClickRemovePopup")]
    public void ABowlCostsItsPriceAndGrantsItsStatsOnceHoweverItIsClosed(string way)
    {
        Launch(cash: 1_000);
        var before = MealStats;
        // The map gives the scene its building once more after it was made: it keeps one picture.
        Assert.Single(Enter()._lobby.Children.OfType<Puppet>());
        SkipAnyTalk();
        Game.Click("OnClickRamen");

        Assert.IsType<EatingRamen>(Game.Top);
        // The bowl costs 1,000, all the launch cash, and is charged on opening.
        Assert.Equal(0, DataMgr.Instance.Cash);
        Assert.Equal(eTOWNMONOLOGUE.BasicRamen, Saying);
        Assert.False(Game.CanClick("OnClickSpicyRamen") || Game.CanClick("OnClickBack"));
        // Time spent eating grants nothing; the gain hangs on the closing alone.
        Game.Wait(5);
        Assert.Equal(before, MealStats);

        if (way == "Escape") Game.Key(Key.Escape);
        else Game.Click(way);
        var granted = MealStats;
        Assert.Equal(AfterAMeal(before), granted);
        Assert.IsType<StatPopup>(Game.Top);
        // The popup lists one row for each stat in the meal's gain.
        Assert.Equal(Meal.Stats.Length, Game.Find<StatPopup>().Descendants().OfType<ListRow>().Count());

        Game.Click("OnClickOk");
        Assert.IsType<TownBuilding_Ramen>(Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.False(Game.CanClick("OnClickRamen") || Game.CanClick("OnClickSpicyRamen"));
        Game.Click("OnClickBack");
        Assert.IsType<Town>(Game.Top);
        // Walking out after the popup must not apply the gain a second time.
        Assert.Equal(granted, MealStats);
        Assert.Equal(0, DataMgr.Instance.Cash);
    }

    [Fact]
    public void WithoutTheCashNothingIsBoughtAndTheMenuStays()
    {
        // One short of the 1,000 price, so this tests the exact boundary.
        Launch(cash: 999);
        Enter();
        SkipAnyTalk();
        Game.Click("OnClickSpicyRamen");
        Assert.True(Game.Sees(Loc.Get("LackMoney")));
        Game.Click("OnClickOk");
        Assert.Equal(999, DataMgr.Instance.Cash);
        Assert.True(Game.CanClick("OnClickRamen") && Game.CanClick("OnClickSpicyRamen"));
    }

    [Fact]
    public void TheSpicyBowlIsSpicyAndEmptiesAsHeEats()
    {
        Launch();
        Enter();
        SkipAnyTalk();
        Game.Click("OnClickSpicyRamen");
        var eating = Game.Find<EatingRamen>();
        Assert.Equal(eTOWNMONOLOGUE.SpicyRamen, Saying);
        Assert.Equal("SpicyRamen", eating.Descendants().OfType<Stat>().Single().Animator.Current);
        // Ten seconds are enough for the bowl's animation to move on from "SpicyRamen" to "Full"
        // without a click.
        Game.Wait(10);
        Assert.Equal("Full", eating.Descendants().OfType<Stat>().Single().Animator.Current);
    }

    [Fact]
    public void HalfTheVisitsOpenWithAChatWhoseCardOpensAtOnceAndTheMenuComesAfterIt()
    {
        Launch();
        // The stats are copied into an array here; left lazy, the last assertion would compare the
        // live values with themselves.
        var (cash, stats) = (DataMgr.Instance.Cash, Enum.GetValues<eSTAT>().Select(Stats.GetValue).ToArray());
        var (chats, plain) = (0, 0);
        for (int visit = 0; visit < 40 && (chats < 3 || plain < 3); visit++)
        {
            Enter();
            if (Game.Top is Conversation)
            {
                chats++;
                // Single throws unless exactly one part-timer's first line is on screen, so this
                // both identifies the speaker and proves the talk is one of the known ones.
                var alba = ConversationCardData.PartTimers.Single(alba => Game.Sees(FirstLine(alba)));
                // Checked before the skip: the card opens with the talk, not at its end.
                Assert.True(DataMgr.Instance._cardData.IsOpened(ConversationCardData.GetKeyOfTalk(eTOWNBUILDING.Ramen, alba)));
                Assert.False(Game.CanClick("OnClickRamen"));
                Assert.Null(Saying);
                Game.Click("OnClickSkip");
            }
            else plain++;
            Assert.IsType<TownBuilding_Ramen>(Game.Top);
            Assert.Equal(eTOWNMONOLOGUE.Ramen, Saying);
            Assert.True(Game.CanClick("OnClickRamen") && Game.CanClick("OnClickSpicyRamen"));
            Game.Click("OnClickBack");
            NewDay();
        }
        Assert.True(chats >= 3 && plain >= 3, $"{chats} chats and {plain} plain entries");
        // Nothing bought, nothing granted: the meal is not served before it is ordered.
        Assert.Equal(cash, DataMgr.Instance.Cash);
        Assert.Equal(stats, Enum.GetValues<eSTAT>().Select(Stats.GetValue));
    }

    [Fact]
    public void TheChatsCloseHandlerRunsOnceSoALaterTalkCannotBringTheMenuBack()
    {
        Launch();
        // Enter runs inside the condition, so the loop stops while the chat is still open and
        // before OnClickBack. After 20 visits without a chat it gives up and the next assertion
        // fails.
        for (int visit = 0; visit < 20 && Enter() is not null && Game.Top is not Conversation; visit++)
        {
            Game.Click("OnClickBack");
            NewDay();
        }
        Assert.IsType<Conversation>(Game.Top);
        Game.Click("OnClickSkip");
        Game.ClickThrough("OnClickRamen", "OnClickRemovePopup", "OnClickOk");

        // A second, unrelated conversation is closed over the same shop. If the first chat's close
        // handler were still attached, it would offer the menu again although the meal has been
        // had.
        UIMgr.Instance.ShowConversation(ConversationInfo.Instance.Employ.Get("BJ"), "Employ-BJ");
        Game.Click("OnClickSkip");
        Assert.False(Game.CanClick("OnClickRamen") || Game.CanClick("OnClickSpicyRamen"));
        Assert.True(Game.CanClick("OnClickBack"));
    }

    /// <summary>
    /// The cast demands that a part-timer's ramen talk starts with a spoken line; another kind of
    /// entry would throw here.
    /// </summary>
    static string FirstLine(eEL1_ALBA alba) => ((DialogueLine)ConversationInfo.Instance.RamenOfRC.Get(alba)!.Entries[0]).Text;
}
