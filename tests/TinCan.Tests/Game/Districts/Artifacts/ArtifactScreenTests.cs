/*
 * Plays the artifact screen of a launched game: drawing for mana, the free draw for an ad, and
 * reinforcing with spare copies. InArtifacts opens the screen on a prepared save, which has 40
 * mana unless the test changes it. Results are read from the save on disk as well as from memory,
 * so a draw that is shown but not saved fails. The caller owns the returned driver and disposes of
 * it.
 */
using TinCan.Game.Districts.Artifacts;

namespace TinCan.Tests.Game.Districts.Artifacts;

public sealed class ArtifactScreenTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(11, 20)]
    public void ADrawIsSavedWithItsPriceAndOnlyItsButtonClosesIt(int count, int cost)
    {
        using var game = InArtifacts();
        game.Click($"OnClickGacha:{count}");
        Assert.Equal((count, 40 - cost), game.OnDisk(save => (Copies(save), save.Game.GetInt(DataMgr.ManaKey))));

        game.Wait(1);
        game.Key(Key.Escape);
        Assert.Equal(count, game.All<GachaResultItem>().Count());
        game.Click("OnClickClose");
        game.Key(Key.Escape);
        Assert.Empty(game.All<UIArtifact>());
    }

    [Fact]
    public void AFirstCopyRaisesThePricesAtOnce()
    {
        using var game = InArtifacts(Saved.Values((DataMgr.ManaKey, 200)));
        var store = UIMgr.Instance._emptyLot!.GetStore(0);
        double before = store.GetSalePrice();

        // 200 mana pays for ten draws of eleven at 20 each; the loop ends with the first one that
        // yields artifact 0.
        while (DataMgr.Instance._artifactData.Items[0].Level == 0)
        {
            game.Click("OnClickGacha:11");
            game.Wait(1);
        }

        Assert.True(store.GetSalePrice() > before);
    }

    [Fact]
    public void WithoutTheManaNothingIsDrawn()
    {
        using var game = InArtifacts(Saved.Values((DataMgr.ManaKey, 3)));
        game.Click("OnClickGacha:11");
        Assert.IsType<ConfirmPopup>(game.Top);
        game.Key(Key.Escape);

        // One draw costs 2 and leaves 1 of the 3 mana, so the second is refused.
        game.Click("OnClickGacha:1");
        game.Wait(1);
        game.Click("OnClickGacha:1");

        Assert.Single(game.All<NoticeMessage>());
        Assert.Equal((1, 1), game.OnDisk(save => (Copies(save), save.Game.GetInt(DataMgr.ManaKey))));
    }

    [Fact]
    public void TheFreeDrawRestsForTwentyMinutesAlsoAcrossARestart()
    {
        // Text that is no time counts as due, so the ad button is ready at once.
        using var game = InArtifacts(save => save.Settings.SetText(SaveDataKey.SawArtifactAdsLastTime, "never"));
        game.Click("OnClickAds");
        game.WatchAd();
        game.Wait(1);
        Assert.Equal((1, 40), game.OnDisk(save => (Copies(save), save.Game.GetInt(DataMgr.ManaKey))));

        game.Close();
        // With 19 min 45 s gone while the game was closed, at most 15 s remain of the twenty
        // minutes, which is the limit of the wait below.
        game.Clock.Advance(TimeSpan.FromSeconds(19 * 60 + 45));
        game.Launch();
        game.EnterDistrict();
        game.Click("OpenArtifactContainer");
        Assert.False(game.CanClick("OnClickAds"));
        game.WaitUntil(() => game.CanClick("OnClickAds"), 15);
    }

    [Fact]
    public void AClickSpendsOneCopyAndAHoldTheRest()
    {
        using var game = InArtifacts(Saved.Values((SaveDataKey.ArtifactLv + 0, 1), (SaveDataKey.ArtifactKeepCnt + 0, 4)));
        var store = UIMgr.Instance._emptyLot!.GetStore(0);
        double before = store.GetSalePrice();
        (int, int) OnDisk() =>
            game.OnDisk(save =>
                (save.Game.GetInt(SaveDataKey.ArtifactLv + 0), save.Game.GetInt(SaveDataKey.ArtifactKeepCnt + 0)));

        game.Click("OnClickReinforcement:0");
        // Reinforcing turns a spare copy into a level: 1 and 4 become 2 and 3, and after the hold
        // 5 and 0.
        Assert.Equal((2, 3), OnDisk());
        Assert.True(store.GetSalePrice() > before);

        game.Hold("OnClickReinforcement:0", 1);
        Assert.Equal((5, 0), OnDisk());
        Assert.False(game.CanClick("OnClickReinforcement:1"));
    }

    // Reinforcing repeats sooner than buying: from 0.2 s into the hold.
    [Theory]
    [InlineData(0.15, 1)]
    [InlineData(0.3, 3)]
    [InlineData(0.5, 7)]
    public void AHoldSpendsACopyAfterAFifthOfASecondAndThenEveryFewFrames(double seconds, int spent)
    {
        // Twenty spares outlast the longest hold, so time alone sets the number. Between 0.3 s and
        // 0.5 s four more are spent, about one every 0.05 s.
        using var game = InArtifacts(Saved.Values((SaveDataKey.ArtifactLv + 0, 1), (SaveDataKey.ArtifactKeepCnt + 0, 20)));
        game.Hold("OnClickReinforcement:0", seconds);
        Assert.Equal(20 - spent, game.OnDisk(save => save.Game.GetInt(SaveDataKey.ArtifactKeepCnt + 0)));
    }

    [Fact]
    public void TheBackKeyInTheMiddleOfAHoldStillAppliesAndSavesTheLevels()
    {
        using var game = InArtifacts(Saved.Values((SaveDataKey.ArtifactLv + 0, 1), (SaveDataKey.ArtifactKeepCnt + 0, 100)));
        var store = UIMgr.Instance._emptyLot!.GetStore(0);
        double before = store.GetSalePrice();

        var button = game.Controls().Single(control => control.Name == "OnClickReinforcement:0");
        // The pointer goes down and is not released, so Escape arrives while the button is still
        // held.
        game.App.Input.PointerDown(1, game.PointOn(button)!.Value);
        game.Wait(0.5);
        game.Key(Key.Escape);

        Assert.True(store.GetSalePrice() > before);
        Assert.Equal(
            DataMgr.Instance._artifactData.Items[0].Level,
            game.OnDisk(save => save.Game.GetInt(SaveDataKey.ArtifactLv + 0)));
    }

    /// <summary>
    /// A first copy shows up as level 1 and later ones as spares, and reinforcing moves one to the
    /// other, so levels plus spares give the number of copies drawn.
    /// </summary>
    static int Copies(SaveFile save) =>
        Enumerable.Range(0, 7)
            .Sum(i => save.Game.GetInt(SaveDataKey.ArtifactLv + i) + save.Game.GetInt(SaveDataKey.ArtifactKeepCnt + i));

    static Driver InArtifacts(Action<SaveFile>? change = null)
    {
        var game = Driver.Launched(PreparedSaves.Middle + change);
        game.EnterDistrict();
        game.Click("OpenArtifactContainer");
        return game;
    }
}
