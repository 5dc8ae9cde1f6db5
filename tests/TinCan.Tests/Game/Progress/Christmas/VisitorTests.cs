/*
 * Follows the night visitors of the Christmas lot, from their arrival through taps to the present
 * they offer and the tree that receives it. AtNight builds the save, launches it and enters the
 * district, where the visitors appear as time is advanced. Tap sends bursts of input straight to
 * the router, Visitors names who is in sight, and Shows tells whose picture a present window
 * carries. Presents taken are counted through Owned or looked up again after a relaunch.
 */
using TinCan.Game.Look;
using TinCan.Game.Progress.Christmas;
using TinCan.Game.Progress.Christmas.Decorating;
using TinCan.Game.Progress.Christmas.Visitors;

namespace TinCan.Tests.Game.Progress.Christmas;

public sealed class VisitorTests
{
    static int Owned => DataMgr.Instance._treeData.OpenedPkgCount();

    [Fact]
    public void TapsAddUpOverAnAnimalsAppearancesToOnePresentThatCanBeHung()
    {
        using var game = AtNight();
        game.Wait(1.8);
        Assert.Empty(game.All<RudolfButton>());
        // Together with the wait above, this pins the first appearance to between 1.8 and about
        // 2.1 seconds.
        game.WaitUntil(() => game.All<RudolfButton>().Any(), 0.3);

        var animal = game.Find<RudolfButton>();
        var gauge = animal.Descendants().OfType<Gauge>().Single();
        int needed = (int)gauge.Value;
        Tap(game, animal, 4);
        game.WaitUntil(() => !animal.IsVisible, 1.5);
        game.WaitUntil(() => animal.IsVisible);
        // The count must carry over while the animal is away: with 12 needed, four taps leave 8
        // for its next visit.
        Assert.Equal($"{needed - 4}", gauge.Text);

        // Three taps more than needed arrive in the same frame. They must not earn a second
        // present, which is why no popup may be left after the first is accepted.
        Tap(game, animal, needed - 4 + 3);
        game.Wait(0.2);
        int offered = game.Find<GetDecorationPopup>()._randomIndex;
        Assert.True(Shows(game.Top!, animal.Animal));
        game.Click("OnClickYes");
        game.Wait(0.5);
        Assert.Empty(game.All<GetDecorationPopup>());

        game.WaitUntil(() => animal.IsVisible);
        // After a present the animal starts again with a new count.
        Assert.InRange(gauge.Value, 10, 29);

        game.CrashAndRelaunch();
        game.Click("OpenTreeDecoration");
        Assert.Equal(offered, Assert.Single(game.All<Deco>())._data._type);
    }

    [Fact]
    public void TheReindeerLeavesOnlyAtATapAfterItsSlowDownAndEscapeDeclinesItsPresent()
    {
        using var game = AtNight();
        game.Wait(1);
        var reindeer = game.All<Button>().Single(button => button.Name == "RudolphHit");
        // Thirty taps in one frame slow the reindeer down but don't send it off. It then covers 10
        // units in 0.2 seconds, or 50 a second, and stays until the separate tap further down.
        Tap(game, reindeer, 30);
        float x = reindeer.X;
        game.Wait(0.2);
        Assert.Equal(10, Math.Abs(reindeer.X - x), 0.1);
        game.Wait(20);
        Assert.True(reindeer.IsVisible);

        game.Click("RudolphHit");
        game.WaitUntil(() => game.Top is GetDecorationPopup, 2);
        game.Key(Key.Escape);
        game.Wait(5);
        Assert.False(reindeer.IsVisible);
        Assert.Equal(0, Owned);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(29, 30)]
    public void ASecondPresentWaitsItsTurnAndIsRefusedAloudByAFullTree(int before, int after)
    {
        using var game = AtNight(save => ChristmasSaves.Won(save, Enumerable.Range(0, before)));
        // Both presents are requested before either is answered, so the second has to queue.
        // Starting from 29, accepting the first fills the tree to 30, and a message takes the
        // place of the second window.
        Popups.Instance.OpenGetDecorationPopup(ChristmasArt.Animals[0]);
        Popups.Instance.OpenGetDecorationPopup(ChristmasArt.Reindeer);
        Assert.True(Shows(game.Top!, ChristmasArt.Animals[0]));
        game.Click("OnClickYes");
        game.Wait(0.5);

        bool full = after == 30;
        Assert.Equal((full, !full), (game.Sees(Loc.Get("FullDecoration")), Shows(game.Top!, ChristmasArt.Reindeer)));
        game.Click(full ? "OnClickOk" : "OnClickYes");
        game.Relaunch();
        Assert.Equal(after, Owned);
    }

    /// <summary>
    /// At 29 decorations there is room for one more and the animals come; at 30 the begging
    /// reindeer stands there instead. Switching the option off or having no coffee stall keeps
    /// everybody away.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 29, "santa animals")]
    [InlineData(true, 1, 30, "santa reindeer-begging")]
    [InlineData(false, 1, 0, "")]
    [InlineData(true, 0, 0, "")]
    public void WhoComesDependsOnTheOptionTheCoffeeStallAndTheTree(bool option, int coffeeLevel, int owned, string expected)
    {
        using var game = AtNight(save =>
        {
            save.Game.SetBool("AnimalSantaOn", option);
            save.Game.SetInt("CoffeeLv", coffeeLevel);
            ChristmasSaves.Won(save, Enumerable.Range(0, owned));
        });
        Assert.Equal(expected, Visitors(game));

        // Just over two minutes later the visit has ended.
        game.Wait(121);
        Assert.Empty(Visitors(game));
    }

    static Driver AtNight(Action<SaveFile>? more = null)
    {
        // The extra step runs last and can override the prepared values. A null adds nothing to
        // the combined delegate.
        var game = Driver.Launched((Action<SaveFile>)PreparedSaves.PastTutorial + ChristmasSaves.VisitingNight + more, "en");
        game.EnterDistrict();
        return game;
    }

    /// <summary>
    /// Looks at the lot's direct children that are visible, in child order. The spawner is given a
    /// fixed word and the others go by their node names.
    /// </summary>
    static string Visitors(Driver game) => string.Join(' ', game.Find<ChristmasEmptyLot>().Children
        .Where(visitor => visitor.IsVisible).Select(visitor => visitor is RudolfSpawner ? "animals" : visitor.Name));

    static bool Shows(Node window, string picture) => window.Descendants().OfType<Image>().Any(image => image.Path == picture);

    /// <summary>A flurry of taps, all within one frame.</summary>
    static void Tap(Driver game, Control control, int count)
    {
        // The point is taken once, which holds for the whole burst because the control can't move
        // until the frame at the end. A control without a reachable point throws here.
        var point = game.PointOn(control)!.Value;
        for (int i = 0; i < count; i++)
        {
            game.App.Input.PointerDown(InputRouter.Mouse, point);
            game.App.Input.PointerUp(InputRouter.Mouse);
        }
        game.Frames(1);
    }
}
