/*
 * Plays the opening of a new game and its tutorial: the first talk, two cash goals, the first
 * stores and the rich visitor. The saved step Tutorial1 goes from 0 to 2 as the goals at 101 and
 * 10,000 are met, and Saved.TutorialStep lets a test start between them. The helpers follow the
 * game's windows: HearOutTheTalk clicks through a conversation, ReadNotice waits for a notice to
 * go, and TapUntil earns cash. They have to be called in the order in which the windows appear.
 */
using TinCan.Game.Look;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Districts.Tutorial;
using TinCan.Game.Districts.Visitors;

namespace TinCan.Tests.Game.Districts.Tutorial;

public sealed class NewGameTests : StreetTest
{
    [Fact]
    public void TheLanguageCanBeChangedDuringTheTutorial()
    {
        Game.Launch();
        // The settings can be reached once the first talk is skipped and its window closed, while
        // the first goal is still open.
        Game.ClickThrough("OnClickSkip", "OnClickOk", "OnClickSetting", "OpenLocalizePopup", "OnClickSelectLanguage:1");
        Game.WaitForGameScene();
        Assert.Equal("ko", Loc.Language);
    }

    [Fact]
    public void ANewGameIsPlayedByClicksAloneUpToTheRichVisitor()
    {
        Game.Launch();
        HearOutTheTalk();
        Game.Click("OnClickOk");

        // During the tutorial a tap here pays nothing; TapUntil uses a spot that does.
        Game.Tap(100, 200);
        Assert.Equal(0, Data.Cash);
        TapUntil(() => Game.Top != Street);
        ReadNotice("AchieveGoal101");

        while (Data._beggarPowerData.Level < 8)
        {
            TapUntil(() => Data.Cash >= Data._beggarPowerData.UpgradeCostWithBuff);
            // The popup is closed after each upgrade, since the next taps have to land on the
            // street.
            Game.ClickThrough("OnClickTutorialBeggarPower", "Upgrade", "OnClickRemovePopup");
        }
        // The way to the second district can be clicked after the second goal, not before.
        Assert.False(Game.CanClick("OnClickSelectEmptyLot:2"));
        TapUntil(() => Game.Top != Street);
        ReadNotice("AchieveGoal10000");
        Assert.True(Game.CanClick("OnClickSelectEmptyLot:2"));
        Assert.Single(Game.All<PointingHand>());

        BuildNextStore();
        ReadNotice("TutorialInfo5");
        Assert.Empty(Game.All<PointingHand>());
        Assert.True(Game.Sees("50K won"), "The next lot names its price.");
        TapUntil(() => Walking > 0);
        double cash = Data.Cash;
        Game.WaitUntil(() => Data.Cash > cash);
        // With one store no skill taps by itself, so the gain is exactly the price of one sale.
        Assert.Equal(cash + 1_000, Data.Cash);

        TapUntil(() => Data.Cash >= 50_000);
        Assert.Empty(Game.All<Rich>());
        // The second store starts the skills, which the automatic cash and the doubled price below
        // show.
        BuildNextStore();
        cash = Data.Cash;
        Wait(0.5);
        Assert.True(Data.Cash > cash, "The automatic tap runs.");
        Assert.Equal(2_000, Street.GetStore(0).GetSalePrice());
        Game.Click("OnSkill:BargainSale");
        // The switch was on, so this click turns it off and the price returns from 2,000 to 1,000.
        Assert.Equal(1_000, Street.GetStore(0).GetSalePrice());

        Game.WaitUntil(() => Game.All<VelquorsMoneyButton>().Any(), mostSeconds: 900);
        // Created before the click, so the visitor's payment is among the gains it collects.
        var gains = new CashGains();
        Game.Click("OnClickMoney");
        Assert.Contains(Math.Floor(11 * Street.GetHighestExpensiveProductPriceOfStore()), gains);
        Assert.Equal((2, 1), Game.OnDisk(save => (save.Settings.GetInt(SaveDataKey.Tutorial1), save.Game.GetInt("DoughnutLv"))));
    }

    [Fact]
    public void TheTutorialsWindowsLeaveItsGoalInSight()
    {
        Game.Launch();
        HearOutTheTalk();
        AssertBelowTheGoal();
        Game.Click("OnClickOk");
        TapUntil(() => Game.Top != Street);
        AssertBelowTheGoal();
    }

    [Fact]
    public void TheTutorialResumesAtItsSecondGoalAndPaysWithoutBuffs()
    {
        Game.Prepare(Saved.TutorialStep(1));
        // The first tap gives 9,999, one short of the goal.
        Launch(("Cash", 9_997.0), ("ArtifactLv1", 100));
        Game.EnterDistrict();
        Game.Key(Key.Space);
        Assert.Equal(9_999, Data.Cash);
        Assert.Same(Street, Game.Top);

        Game.Key(Key.Space);
        ReadNotice("AchieveGoal10000");
        Game.Key(Key.Space);
        // The second tap paid 2 and made 10,001. With the tutorial over, the artifact's buff
        // counts and the third pays 8.
        Assert.Equal(10_009, Data.Cash);
    }

    [Fact]
    public void CashFromElsewhereCountsTowardsTheGoals()
    {
        Game.Prepare(Saved.TutorialStep(0));
        Launch(("Cash", 500.0));
        HearOutTheTalk();
        Game.Click("OnClickOk");
        // The 500 already passes the first goal, but it takes a tap for the goal to be noticed.
        Game.Key(Key.Space);
        ReadNotice("AchieveGoal101");
        Assert.Equal(1, Stores.Settings.GetInt(SaveDataKey.Tutorial1));

        Data.AddCash(10_000);
        Game.Key(Key.Space);
        ReadNotice("AchieveGoal10000");
        Assert.True(Street._click.IsVisible);
    }

    void HearOutTheTalk()
    {
        // Without this check a missing talk would pass unseen, as the loop below would simply not
        // run.
        Assert.IsType<Conversation>(Game.Top);
        while (Game.Top is Conversation) Game.Click("OnClickNext");
    }

    void AssertBelowTheGoal()
    {
        // Gives the window time to finish opening, and Arrange then brings the bounds up to date
        // before they are read.
        Wait(0.5);
        Game.App.Arrange();
        // The frame, its ribbon and its close button.
        var parts = Assert.IsAssignableFrom<Dialog>(Game.Top).Children[0].Children.Where(part => part.IsVisible);
        float top = parts.Max(part => part.WorldBounds.Top);
        var goal = Game.All<TutorialGoal>().Single(goal => goal.IsVisible).WorldBounds;
        // Y grows upwards here, so the window's highest part must stay under the lower edge of the
        // goal.
        Assert.True(top < goal.Bottom, $"The window rises {top - goal.Bottom} over the goal");
    }

    void ReadNotice(string term)
    {
        Assert.True(Game.Sees(Loc.Get(term)));
        // The notice closes by itself, so no click is sent.
        Game.WaitUntil(() => Game.Top == Street);
    }

    void BuildNextStore()
    {
        Game.ClickThrough("OpenStoreContainer", "OnClickStoreBuild", "StoreBuild");
        // Both stores built in the tutorial are followed by a talk, which has to be heard before
        // the street takes taps again.
        HearOutTheTalk();
    }

    void TapUntil(Func<bool> done)
    {
        // The condition is asked before each tap, so no tap is made once it holds. The limit turns
        // a stuck game into a failure instead of an endless loop.
        for (int taps = 0; !done(); taps++)
        {
            Assert.True(taps < 5_000, "Tapping leads nowhere.");
            Game.Tap(640, 450);
        }
    }
}
