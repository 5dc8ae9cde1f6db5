/*
 * Checks trophies from the claim to its effect: a reward is claimed in the trophy list, and then a
 * tap, a stall's price or a rent payment is measured against its value without the trophy. Other
 * tests read the list itself, the mark on the main screen and the wording of progress. Saves are
 * built by adding actions together, which run from left to right, so the values given last are
 * applied on top of the prepared save.
 */
using TinCan.Game.Districts.Stalls;
using TinCan.Game.Economy;
using TinCan.Game.Core.Home;
using TinCan.Game.Progress.Trophies;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Tests.Game.Progress.Trophies;

public sealed class TrophyScreenTests
{
    static DataMgr Data => DataMgr.Instance;

    [Theory]
    [InlineData("BegChampion", "cash per tap up 1000%", "(Trophy Buff +1000%)")]
    [InlineData("DevChampionOfJeju", "sale prices up 100%", "+ Trophy 100%")]
    [InlineData("EarlyBeggar", "rent income up 50%", "(Buff 50%)")]
    public void AClaimSaysWhatItGrantsAndSurvivesACrash(string trophy, string reward, string summary)
    {
        using var game = Driver.Launched(Deserving);
        game.Click("OpenTrophyAchievement");
        Assert.False(game.Sees(summary));
        game.Click("OnClickReward:" + trophy);
        Assert.True(game.Sees(reward) && game.Sees(summary));

        game.CrashAndRelaunch();
        game.Click("OpenTrophyAchievement");
        Assert.True(game.Sees(summary));
        // The claim is saved along with its bonus, so the reward cannot be taken a second time.
        Assert.False(game.CanClick("OnClickReward:" + trophy));
        Assert.False(game.CanClick("OnClickReward:BoxingChampion"));
    }

    [Fact]
    public void TheBeggingTrophyMakesATapPayMore()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial + Saved.Values(("BegPowerLv", 1000)));
        Claim(game, "BegChampion");
        game.EnterDistrict();
        double cash = Data.Cash;
        // The shares are added: 1 for the plain tap, 5 for 500 % and 10 for 1000 % make the 16
        // expected below.
        game.Tap(640, 250);

        // The level's own bonus is 500 %, and the trophy adds 1000 %.
        Assert.Equal(16, (Data.Cash - cash) / Data._beggarPowerData.GoldPerClick, precision: 6);
    }

    [Theory]
    [InlineData("OpenEmptyLot1", eELTYPE.EmptyLot)]
    [InlineData("OpenEmptyLot2", eELTYPE.Jeju)]
    [InlineData("OpenEmptyLot3", eELTYPE.LasVegas)]
    public void ASalesTrophyRaisesWhatTheStallsOfEveryDistrictCharge(string door, eELTYPE district)
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        double before = Data.ELData(district).GetTotalStoreProductBuff();
        Claim(game, "DevChampionOfJeju");
        game.Click(door);

        // The bargain sale starts switched on, and would double every price.
        game.Click("OnSkill:BargainSale");
        double basePrice = Data.ELData(district).GetStoreData(0).SalePrice;
        // The bonuses add up and do not multiply: 1 for the base price, 1 for the trophy's 100 %,
        // and before / 100. With before at 50 the stall would charge 2.5 times the base, not 3.
        // The leftmost stall is the one compared with store 0.
        Assert.Equal(
            2 + before / 100,
            game.All<ELStoreEmptyLot>().MinBy(stall => stall.X)!.GetSalePrice() / basePrice,
            precision: 6);
    }

    [Fact]
    public void APropertyTrophyRaisesTheRentThatIsPaidAtOnce()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial + Saved.Values(("WakeUpEarlyCnt", 100), ("PPY1CP", 1e9)));
        double before = NextPayment(game);
        Claim(game, "EarlyBeggar");
        Assert.Equal(1.5, NextPayment(game) / before, precision: 2);
    }

    // Every quiz passed: the quiz trophy alone is due, and marks the main screen in each language that has the quizzes.
    [Theory]
    [InlineData("en", 17, true)]
    [InlineData("ko", 17, true)]
    public void TheQuizTrophyIsListedAndCalledForWhereverTheQuizzesCanBeTaken(string language, int rows, bool marked)
    {
        // The names of the enum's members are the keys under which passed quizzes are saved.
        var quizzes = Enum.GetNames<eQUIZTYPE>().Select(quiz => (quiz, (object)true));
        using var game = Driver.Launched(PreparedSaves.PastTutorial + Saved.Values([.. quizzes]), language);
        game.Wait(2.5);
        Assert.Equal(marked, game.Find<MenuBar>().TrophyMark.IsVisible);
        game.Click("OpenTrophyAchievement");
        Assert.Equal(rows, game.All<MissionOfTrophy>().Count());
    }

    /// <summary>
    /// Six tests still give a coloured belt. From the seventh on, the dan is the count less 6, so
    /// 24 tests make 18 dan, which is also the goal.
    /// </summary>
    [Theory]
    [InlineData(6, "Red belt / Black belt 18 dan")]
    [InlineData(7, "Black belt 1 dan / Black belt 18 dan")]
    [InlineData(24, "Black belt 18 dan / Black belt 18 dan")]
    public void TaekwondoCountsInBeltsAndThenInDan(int tests, string progress)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial + Saved.Values(("MartialNum", tests)));
        game.Click("OpenTrophyAchievement");
        Assert.Contains(progress, game.Texts());
    }

    static Action<SaveFile> Deserving =>
        PreparedSaves.Late + Saved.Values(("BegPowerLv", 1000), ("WakeUpEarlyCnt", 100), ("BoxingLv", 19));

    /// <summary>
    /// The two Escapes leave the trophy windows again, so that the caller can go on to enter a
    /// district, click a door or wait for rent.
    /// </summary>
    static void Claim(Driver game, string trophy)
    {
        game.Click("OpenTrophyAchievement");
        game.Click("OnClickReward:" + trophy);
        game.Key(Key.Escape, count: 2);
    }

    /// <summary>
    /// Returns the first rise in cash after the call, from whichever source it comes.
    /// </summary>
    static double NextPayment(Driver game)
    {
        double cash = Data.Cash;
        game.WaitUntil(() => Data.Cash > cash);
        return Data.Cash - cash;
    }
}
