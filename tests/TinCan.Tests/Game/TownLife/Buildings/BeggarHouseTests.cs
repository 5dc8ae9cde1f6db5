/*
 * Checks the beggar's house through two features, the trophy cabinet and the television that is
 * paid for with an ad. Each test launches a game from a save with chosen values, enters the house,
 * and then compares its pictures, the stats and the mana with what the save and the clicks should
 * give. The television tests lean on the base class's launch, which starts each stat at 30 unless
 * a test passes its own value. They click the same button name twice: first in the house to open
 * the popup, then in the popup to start the ad break.
 */
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Data.Trophies;
using TinCan.Game.TownLife.Buildings.BeggarHouse;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class BeggarHouseTests : BuildingTest
{
    static readonly eTROPHY[] All = Enum.GetValues<eTROPHY>();

    TownBuilding_BeggarHouse EnterHouse() => (TownBuilding_BeggarHouse)Enter(eTOWNBUILDING.BeggarHouse);

    /// <summary>
    /// A trophy's save key is "Is" and its enum name, so LordOfRing becomes IsLordOfRing = true. A
    /// trophy not passed gets no key, and the tests expect its picture to be hidden.
    /// </summary>
    static (string, object)[] Obtained(params eTROPHY[] trophies) => [.. trophies.Select(trophy => ($"Is{trophy}", (object)true))];

    [Theory]
    [InlineData(new eTROPHY[0])]
    [InlineData(new[] { eTROPHY.BegChampion, eTROPHY.LordOfRing, eTROPHY.DevChampionOfLasVegas })]
    [InlineData(new[] { eTROPHY.CatIsFriend })]
    public void TheCabinetHoldsEachObtainedTrophyInItsOwnPlace(eTROPHY[] obtained)
    {
        Launch(values: Obtained(obtained));
        var house = EnterHouse();

        Assert.Equal(All.Length, house._trophys.Length);
        // One index walks both the cabinet and the enum values, so this pins the order of the
        // pictures as well as their visibility: a new trophy needs its picture at the matching
        // position.
        for (int k = 0; k < All.Length; k++)
        {
            var picture = Assert.IsType<Image>(house._trophys[k]);
            Assert.Equal($"progress/trophies/{All[k]}", picture.Path);
            Assert.Equal(obtained.Contains(All[k]), picture.IsVisible);
        }
    }

    [Fact]
    public void AFullCabinetShowsAllAndATrophyObtainedMeanwhileShowsOnTheNextVisit()
    {
        Launch(values: Obtained([.. All.Where(trophy => trophy != eTROPHY.LordOfRing)]));
        var house = EnterHouse();
        Assert.False(house._trophys[(int)eTROPHY.LordOfRing].IsVisible);
        Assert.Equal(All.Length - 1, house._trophys.Count(picture => picture.IsVisible));
        Game.Click("OnClickBack");

        // The trophy is won while the house is closed. The new day lets the house be entered
        // again, and the variable is reassigned so that the checks read the pictures of the new
        // visit.
        DataMgr.Instance._trophyData._trophys[eTROPHY.LordOfRing].TrophyClear();
        NewDay();
        house = EnterHouse();
        Assert.True(house._trophys[11].IsVisible);
        Assert.All(house._trophys, picture => Assert.True(picture.IsVisible));
    }

    [Fact]
    public void AShowCostsAnAdAndThenCalmsAndRestsHimAndGivesAManaAsOftenAsItIsWatched()
    {
        Launch();
        EnterHouse();
        int mana = DataMgr.Instance.Mana;
        for (int show = 1; show <= 2; show++)
        {
            Game.Click("OnClickWatchingTV");
            Assert.IsType<WatchingTVPopup>(Game.Top);
            Game.Click("OnClickWatchingTV");
            // The show is paid for in real time: nothing comes before the whole break has run.
            Game.Wait(BuildSettings.Current.AdBreakSeconds - 0.5);
            Assert.True(Game.IsInAdBreak);
            // Still the state that the last show left: before the first show ends, no extra mana
            // and stress 30; before the second ends, 1 extra mana and stress 28.
            Assert.Equal(mana + show - 1, DataMgr.Instance.Mana);
            Assert.Equal(30 - 2 * (show - 1), Stats.GetValue(eSTAT.Stress));
            Game.WatchAd();

            Assert.DoesNotContain(PopupMgr.Instance.Windows, window => window is WatchingTVPopup);
            Assert.True(Game.Sees(Loc.Get("TvIsOver")));
            Assert.True(Game.Sees($"{Loc.Get("@Mana").Replace("@", "1")} {Loc.Get("Get")}"));
            Assert.Equal(30 - 2 * show, Stats.GetValue(eSTAT.Stress));
            Assert.Equal(30 - show, Stats.GetValue(eSTAT.Tiredness));
            Assert.Equal(mana + show, DataMgr.Instance.Mana);
            // Read from the save on disk, so a mana that is only raised in memory would fail here.
            Assert.Equal(mana + show, Game.OnDisk(save => save.Game.GetInt(DataMgr.ManaKey)));
            Game.Click("OnClickOk");
        }
        Assert.IsType<TownBuilding_BeggarHouse>(Game.Top);
    }

    [Fact]
    public void AShowStopsTheStatsAtTheirFloorAndStillGivesItsMana()
    {
        // A show takes 2 from stress and 1 from tiredness, so from 1 and 0 a full drop would carry
        // both to -1.
        Launch(values: [("Stress", 1f), ("Tiredness", 0f)]);
        EnterHouse();
        int mana = DataMgr.Instance.Mana;
        Game.ClickThrough("OnClickWatchingTV", "OnClickWatchingTV");
        Game.WatchAd();
        Assert.True(Stats.IsValueMin(eSTAT.Stress) && Stats.IsValueMin(eSTAT.Tiredness));
        Assert.Equal(mana + 1, DataMgr.Instance.Mana);
    }

    [Fact]
    public void LeavingTheAdGivesNothingAndTheTelevisionStaysOn()
    {
        Launch();
        EnterHouse();
        int mana = DataMgr.Instance.Mana;
        Game.ClickThrough("OnClickWatchingTV", "OnClickWatchingTV");
        Game.CancelAd();
        Assert.IsType<WatchingTVPopup>(Game.Top);
        // The 30s are the launch values, untouched because the reward comes only with a finished
        // ad.
        Assert.Equal((30f, 30f, mana), (Stats.GetValue(eSTAT.Stress), Stats.GetValue(eSTAT.Tiredness), DataMgr.Instance.Mana));
    }
}
