/*
 * Plays a zoo visit through the game's own buttons: the tests launch a game, enter the zoo, skip a
 * chat if one opened, and click an animal, which puts a SeeingAnimal window on top. They compare
 * that window's picture and pose with the beggar's comment and follow the stats through the way
 * out. The helpers read live singletons, so they need a launched game and describe the moment they
 * are called.
 */
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Zoo;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class ZooTests : BuildingTest
{
    static StatGain Watching => StatGains.Of(nameof(SeeingAnimal));

    /// <summary>
    /// Reads the stats afresh on each call, in the order of Watching.Stats, so a test must keep a
    /// copy before it acts and can pair that copy with Watching.Values by position.
    /// </summary>
    static float[] Now => [.. Watching.Stats.Select(Stats.GetValue)];

    static SeeingAnimal Enclosure => (SeeingAnimal)PopupMgr.Instance.Windows[^1];

    /// <summary>The animals on show, by index.</summary>
    static int[] Shown(SeeingAnimal enclosure) =>
        [.. Enumerable.Range(0, SeeingAnimal.Animals.Length).Where(index => enclosure._anims[index].Node.Active)];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AnAnimalDoesOneOfItsThingsOverItsOwnBackgroundAndLeavingGrantsTheStatsForFree(int index)
    {
        Launch(cash: 0);
        var before = Now;
        var zoo = Enter(eTOWNBUILDING.Zoo);
        SkipAnyTalk();
        Game.Click($"OnClickAnimal{index}");

        var enclosure = Assert.IsType<SeeingAnimal>(Game.Top);
        string animal = SeeingAnimal.Animals[index];
        Assert.Equal([index], Shown(enclosure));
        Assert.Equal($"town/zoo/{animal}BG", enclosure.img_BG.Path);
        // Which of the three poses comes up is not fixed, so the name is matched by pattern: index
        // 2 may give Tiger1, Tiger2 or Tiger3. The animation must then carry the very name of the
        // comment.
        var pose = Assert.IsType<eTOWNMONOLOGUE>(Saying);
        Assert.Matches($"^{animal}[123]$", $"{pose}");
        Assert.Equal($"{pose}", enclosure._anims[index].Current);
        // The buttons stay up under the enclosure, which takes the clicks meant for them.
        Assert.True(zoo._activeButtons.Active);
        Assert.False(Game.CanClick("OnClickAnimal0") || Game.CanClick("OnClickBack"));
        // Time in front of the enclosure earns nothing; the gain comes with closing it.
        Game.Wait(3);
        Assert.Equal(before, Now);

        Game.Click("OnClickRemovePopup");
        var granted = Now;
        Assert.Equal(before.Zip(Watching.Values, (value, gain) => value + gain), granted);
        Game.Click("OnClickOk");
        Assert.Same(zoo, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        // The animal cannot be clicked again in this visit, and going back to town must not pay a
        // second time.
        Assert.False(Game.CanClick($"OnClickAnimal{index}"));
        Game.Click("OnClickBack");
        Assert.IsType<Town>(Game.Top);
        Assert.Equal(granted, Now);
        Assert.Equal(0, DataMgr.Instance.Cash);
    }

    [Fact]
    public void TheCommentPointsOutOfThePictureToTheLeftAndTheNextActivityPointsAtItsBeggarAgain()
    {
        Launch();
        // The same bubble serves the zoo and the stadium, so a tail moved for the one would stay
        // moved in the other unless it is set again.
        var bubble = UIMgr.Instance._beggarUI._monologue._contentsWindow;
        Enter(eTOWNBUILDING.Zoo);
        SkipAnyTalk();
        Game.Click("OnClickAnimal2");
        Assert.True(bubble.IsVisible);
        // Clear of the enclosure's middle, where every animal and its den stand.
        Assert.True(bubble.Position.X + bubble.Tail < Canvas.FromPixel(320, 0).X);

        Game.Click("OnClickRemovePopup");
        Game.Click("OnClickOk");
        Game.Click("OnClickBack");
        Enter(eTOWNBUILDING.Stadium);
        SkipAnyTalk();
        Game.Click("OnClickShoot");
        Assert.True(bubble.IsVisible);
        Assert.Equal(Monologue.ContentsTail, bubble.Tail);
    }

    [Fact]
    public void APoseShowsOnlyItsAnimalWithItsTriggerAndCommentAndAnUnknownAnimalEmptiesTheEnclosure()
    {
        Launch();
        Enter(eTOWNBUILDING.Zoo);
        SkipAnyTalk();
        Game.Click("OnClickAnimal0");
        var enclosure = Enclosure;

        enclosure.SetAnim(4, 3);
        Game.Frames(1);
        Assert.Equal([4], Shown(enclosure));
        Assert.Equal("PolarBear3", enclosure._anims[4].Current);
        Assert.Equal("town/zoo/PolarBearBG", enclosure.img_BG.Path);
        Assert.Equal(eTOWNMONOLOGUE.PolarBear3, Saying);

        // Index 5 has no animal: the enclosure empties, and the comment stays at PolarBear3
        // because no new one is spoken.
        enclosure.SetAnim(5, 1);
        Assert.Empty(Shown(enclosure));
        Assert.Equal(eTOWNMONOLOGUE.PolarBear3, Saying);
    }

    [Fact]
    public void VisitsDrawEveryPoseOfAnAnimalAndSomeOpenWithAChatWhoseCardOpens()
    {
        Launch();
        var poses = new HashSet<eTOWNMONOLOGUE>();
        int chats = 0;
        // Poses and chats vary between visits, so the loop goes on until it has met three poses
        // and two chats. The limit of 40 lets it end, and the checks below fail if something was
        // still missing.
        for (int visit = 0; visit < 40 && (poses.Count < 3 || chats < 2); visit++)
        {
            Enter(eTOWNBUILDING.Zoo);
            if (Game.Top is Conversation)
            {
                chats++;
                Game.Click("OnClickSkip");
            }
            Game.Click("OnClickAnimal2");
            poses.Add(Saying!.Value);
            Game.ClickThrough("OnClickRemovePopup", "OnClickOk", "OnClickBack");
            NewDay();
        }
        Assert.Equal([eTOWNMONOLOGUE.Tiger1, eTOWNMONOLOGUE.Tiger2, eTOWNMONOLOGUE.Tiger3], poses.Order());
        Assert.True(chats >= 2, $"{chats} chats");
        Assert.Contains(ConversationCardData.PartTimers,
            alba => DataMgr.Instance._cardData.IsOpened(ConversationCardData.GetKeyOfTalk(eTOWNBUILDING.Zoo, alba)));
    }
}
