/*
 * Checks how a stall's rating grows with its sales in the first district: when sales count, what a
 * new level brings and where the level ends. Tests enter a late save through EnterCompleteStreet,
 * drive sales directly through Sell, and read the result from GetMichelinData, the guest count or
 * the screen. The store number given to Sell must fit the save keys of the test: 0 goes with
 * Coffee, 1 with Doughnut, 7 with Potato and 8 with Hotdog.
 */
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Districts.Stalls;
using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Tests.Game.Districts.Ratings;

public sealed class RatingTests : StreetTest
{
    [Fact]
    public void TheGuideIntroducesItselfOnce()
    {
        EnterCompleteStreet(("MichelinOpen", false));
        Wait(0.3);
        Game.Click("OnClickSkip");
        Assert.True(Game.Sees(Loc.Get("MichelinLv0")));
        Assert.True(Data._cardData.IsOpened("MicLv0"));

        // The second entry starts from what was saved, so the opened mark must have reached the
        // disk by now, or the guide would cover the street again.
        AfterCrash();
        Game.EnterDistrict();
        Wait(0.3);
        Assert.Same(Street, Game.Top);
    }

    [Fact]
    public void SalesCountOnlyOnACompleteStreetAndAreBankedInTens()
    {
        EnterCompleteStreet(("DoughnutMiLV", 5));
        Sell(store: 1, count: 19);
        // Of 19 sales, ten are banked as EXP and the other nine do not show there yet.
        Assert.Equal(10, Data.EmptyLotData.GetMichelinData(1).EXP);

        Game.Close();
        // DirectorLv 0 makes the street incomplete, so the same 19 sales leave the EXP at 0.
        EnterCompleteStreet(("DoughnutMiExp", 0), ("DirectorLv", 0));
        Sell(store: 1, count: 19);
        Assert.Equal(0, Data.EmptyLotData.GetMichelinData(1).EXP);
    }

    [Fact]
    public void EveryTenthLevelOfTheCoffeeStallPlaysAnEpisodeBeforeTheGuestsCome()
    {
        EnterCompleteStreet(("CoffeeMiLV", 29), ("CoffeeMiExp", 1_890));
        float fame = Data._statData.GetValue(eSTAT.Fame);
        Sell(store: 0, count: 10);
        Assert.IsType<Conversation>(Game.Top);
        Assert.True(Game.Sees($"{Loc.Get("ReporterInterview")}2"));
        Assert.Equal(fame + 2, Data._statData.GetValue(eSTAT.Fame));

        Game.Click("OnClickSkip");
        Assert.True(Game.Sees(Loc.Get("MichelinLv30")));
        // The guests wait for the level window to be closed, not just for the episode to end.
        Assert.Equal(0, People._exceptionalCount);
        Game.Click("OnClickOk");
        Assert.Equal(15, People._exceptionalCount);
    }

    [Fact]
    public void AnotherStallsLevelOnlyBringsTheGuestsWhoAreNotThereAlready()
    {
        EnterCompleteStreet(("PotatoMiLV", 19), ("PotatoMiExp", 940));
        Sell(store: 7, count: 10);
        Assert.Same(Street, Game.Top);
        Assert.True(Game.Sees(Loc.Get("AppearMichelinCustomer")));

        Sell(store: 7, count: 1_000);
        // The count is still 15 at level 21, not 30, because guests already there are not called
        // twice.
        Assert.Equal((21, 15), (Data.EmptyLotData.GetMichelinData(7).Level, People._exceptionalCount));
    }

    [Fact]
    public void TheTopRatingCountsNoMoreSales()
    {
        EnterCompleteStreet(("HotdogMiLV", 100), ("HotdogMiExp", 0));
        Sell(store: 8, count: 30);
        var rating = Data.EmptyLotData.GetMichelinData(8);
        Assert.Equal((100, 0), (rating.Level, rating.EXP));
        Assert.Contains("MAX", Game.Texts());
    }

    static void Sell(int store, int count)
    {
        // Each call stands for one sale, so no customer has to walk in. The cast holds in the
        // first district.
        for (int i = 0; i < count; i++) ((EL1StoresEmptyLot)Street.GetStoresEL()).GetMichelin(store).GetEXP();
    }

    void EnterCompleteStreet(params (string, object)[] saved)
    {
        Game.Prepare(PreparedSaves.Late);
        Enter(1, saved);
    }
}
