/*
 * Checks four places that sell food, with one table-driven test for their items and another for
 * two of them that hire a part-timer. Buying an item takes the cash and opens an activity on top
 * of the building; closing that activity grants the stats and leaves only the way out. The hiring
 * test builds both stalls in the save and follows the first visit from conversation to notice to
 * menu, then makes a second visit to show that nothing is hired twice.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.Progress.Stats;
using TinCan.Game.Progress.Stats.Figure;
using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Tests.Game.TownLife.Buildings;

/// <summary>The hotdog stand, the ice-cream parlour, the bulgogi house and the convenience store, each bought from by clicks.</summary>
public sealed class EateryTests : BuildingTest
{
    /// <summary>
    /// Each row gives the building, the button to click, what the beggar then says, the animation
    /// clip expected to play, and the way to close the activity. The clip is null for bulgogi,
    /// where none is checked; its one item is listed twice to cover both ways of closing.
    /// </summary>
    public static TheoryData<eTOWNBUILDING, string, eTOWNMONOLOGUE, string?, string> Items => new()
    {
        { eTOWNBUILDING.Hotdog, "OnClickSweetHotdog", eTOWNMONOLOGUE.SweetHotdog, "Sweet", "Escape" },
        { eTOWNBUILDING.Hotdog, "OnClickSourHotdog", eTOWNMONOLOGUE.SourHotdog, "Sour", "OnClickRemovePopup" },
        { eTOWNBUILDING.Hotdog, "OnClickSpicyHotdog", eTOWNMONOLOGUE.SpicyHotdog, "Spicy", "Escape" },
        { eTOWNBUILDING.IceCream, "OnClickVanilla", eTOWNMONOLOGUE.VanillaIceCream, "Vanilla", "OnClickRemovePopup" },
        { eTOWNBUILDING.IceCream, "OnClickStrawberry", eTOWNMONOLOGUE.StrawberryIceCream, "Strawberry", "Escape" },
        { eTOWNBUILDING.IceCream, "OnClickChocolate", eTOWNMONOLOGUE.ChocolateIceCrea, "Chocolate", "Escape" },
        { eTOWNBUILDING.Bulgogi, "OnClickEatingBulgogi", eTOWNMONOLOGUE.EatBulgogi, null, "Escape" },
        { eTOWNBUILDING.Bulgogi, "OnClickEatingBulgogi", eTOWNMONOLOGUE.EatBulgogi, null, "OnClickRemovePopup" },
        { eTOWNBUILDING.ConvenienceStore, "OnClickGimbap", eTOWNMONOLOGUE.Gimbap, "Gimbap", "Escape" },
        { eTOWNBUILDING.ConvenienceStore, "OnClickBoxLunch", eTOWNMONOLOGUE.BoxLunch, "BoxLunch", "OnClickRemovePopup" },
        { eTOWNBUILDING.ConvenienceStore, "OnClickCupNoodle", eTOWNMONOLOGUE.CupNoodle, "CupNoodle", "Escape" },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void AnItemCostsItsPriceAndGrantsItsActivitysStatsOnceAndThenOnlyTheWayBackIsLeft(
        eTOWNBUILDING type, string click, eTOWNMONOLOGUE monologue, string? clip, string way)
    {
        Launch(cash: 1_000);
        Enter(type);
        SkipAnyTalk();
        var building = Assert.IsAssignableFrom<TownBuilding>(Game.Top);
        // The names are taken before the purchase, while the menu is on show, so that later checks
        // cover the whole menu and not just the item bought.
        var items = building._activeButtons.Children.Select(button => button.Name).ToArray();
        Game.Click(click);

        var activity = Assert.IsAssignableFrom<BuildingContents>(Game.Top);
        // The class name of the opened activity is the key of its gains, so the table above needs
        // no column for them.
        var gain = StatGains.Of(activity.GetType().Name);
        var before = gain.Stats.Select(Stats.GetValue).ToArray();
        Assert.Equal(0, DataMgr.Instance.Cash);
        Assert.Equal(monologue, Saying);
        if (clip is not null) Assert.Equal(clip, activity.Descendants().OfType<Stat>().Single().Animator.Current);
        Assert.False(items.Any(Game.CanClick) || Game.CanClick("OnClickBack"));
        // Time alone must grant nothing: after five seconds the stats still equal those read when
        // the activity opened.
        Game.Wait(5);
        Assert.Equal(before, gain.Stats.Select(Stats.GetValue));

        if (way == "Escape") Game.Key(Key.Escape);
        else Game.Click(way);
        var granted = gain.Stats.Select(Stats.GetValue).ToArray();
        Assert.Equal(before.Zip(gain.Values, (value, step) => value + step), granted);
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");

        Assert.Same(building, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.DoesNotContain(items, Game.CanClick);
        Game.Click("OnClickBack");
        Assert.IsType<Town>(Game.Top);
        // Leaving the building must not grant the gains a second time or touch the cash.
        Assert.Equal(granted, gain.Stats.Select(Stats.GetValue));
        Assert.Equal(0, DataMgr.Instance.Cash);
    }

    [Theory]
    [InlineData(eTOWNBUILDING.IceCream, eEL1_ALBA.Comedian, eEL1_ALBA.Singer, "I told my ice cream a secret")]
    [InlineData(eTOWNBUILDING.Bulgogi, eEL1_ALBA.Singer, eEL1_ALBA.Comedian, "You left me at the")]
    public void APartTimerIsHiredOnTheFirstVisitAfterHisStallIsBuiltAndThenTheMenuComes(
        eTOWNBUILDING type, eEL1_ALBA alba, eEL1_ALBA other, string firstLine)
    {
        // Both stalls are built; each building hires its own part-timer and not the other's.
        Launch(values: [("ChurrosLv", 1), ("SotteoksotteokLv", 1)]);
        var scene = Enter(type);
        Assert.IsType<Conversation>(Game.Top);
        Assert.True(Game.Sees(firstLine));
        Assert.False(scene._activeButtons.IsVisible);
        // The hire is already recorded while the conversation is on top, so skipping the talk
        // cannot lose it. The part-timer's enum value is also the index of his stall.
        Assert.Equal(1, DataMgr.Instance.EmptyLotData.AlbaData((int)alba).Level);
        Assert.True(DataMgr.Instance.EmptyLotData.GetStoreData((int)alba).bAlba);
        Assert.Equal(0, DataMgr.Instance.EmptyLotData.AlbaData((int)other).Level);

        Game.Click("OnClickSkip");
        Assert.True(Game.Sees(Loc.Get($"Employ{alba}")));
        Game.Click("OnClickOk");
        Assert.Same(scene, Game.Top);
        // Parsing the building's name works because the monologue enum has members of the same
        // names, IceCream and Bulgogi; a new row needs such a member too.
        Assert.Equal(Enum.Parse<eTOWNMONOLOGUE>($"{type}"), Saying);
        Assert.True(scene._activeButtons.IsVisible);

        Game.Click("OnClickBack");
        NewDay();
        Enter(type);
        SkipAnyTalk();
        Assert.False(Game.Sees(Loc.Get($"Employ{alba}")));
        // Still 1 after the second visit: entering again neither repeats the notice nor raises the
        // part-timer's level.
        Assert.Equal(1, DataMgr.Instance.EmptyLotData.AlbaData((int)alba).Level);
    }
}
