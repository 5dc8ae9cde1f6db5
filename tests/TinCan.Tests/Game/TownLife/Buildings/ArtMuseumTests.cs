/*
 * Walks through the art museum, from the hall to the catalogue, a picture and back. Choosing a
 * picture replaces the catalogue, and leaving the picture grants the stats and ends the visit;
 * closing the catalogue without a choice leads back to the hall with nothing gained. Both tests
 * compare snapshots of the stats taken with Now along the way.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.ArtMuseum;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class ArtMuseumTests : BuildingTest
{
    static StatGain Viewing => StatGains.Of(nameof(AppreciateArtwork));

    /// <summary>
    /// Builds a new array on each read, in the order of Viewing.Stats, so an earlier snapshot keeps
    /// its values and lines up with Viewing.Values.
    /// </summary>
    static float[] Now => [.. Viewing.Stats.Select(Stats.GetValue)];

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(7)]
    public void AnArtworkHangsWithItsTitleAndNoteAndLeavingItGrantsTheStatsOnceForFree(int index)
    {
        Launch(cash: 0);
        var before = Now;
        var museum = Enter(eTOWNBUILDING.ArtMuseum);
        Assert.Equal(eTOWNMONOLOGUE.ArtMuseum, Saying);
        Game.Click("OnClickSelectArtwork");
        Assert.IsType<SelectArtwork>(Game.Top);
        Assert.False(museum._lobby.Active);
        Game.Click($"OnClickArtwork{index}");

        var viewer = Assert.IsType<AppreciateArtwork>(Game.Top);
        Assert.DoesNotContain(PopupMgr.Instance.Windows, window => window is SelectArtwork);
        Assert.Equal($"town/artworks/Artwork{index}", viewer.img_artwork.Path);
        Assert.Equal(Loc.Get($"MT-Artwork{index}"), viewer.txt_description.Text);
        Assert.Equal($"{Loc.Get("TitleOfWork")} : <color=orange>{Loc.Get($"Artwork{index}")}</color>", viewer.txt_title.Text);
        Assert.True(Game.Sees(Loc.Get($"Artwork{index}")));
        // Looking alone grants nothing; the gain comes with the Escape that follows.
        Assert.Equal(before, Now);

        Game.Key(Key.Escape);
        var granted = Now;
        Assert.Equal(before.Zip(Viewing.Values, (value, gain) => value + gain), granted);
        Game.Click("OnClickOk");
        Assert.Same(museum, Game.Top);
        Assert.True(museum._lobby.Active);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.False(Game.CanClick("OnClickSelectArtwork"));
        Game.Click("OnClickBack");
        Assert.IsType<Town>(Game.Top);
        // Neither the popup's OK button nor the way out to the town may grant the stats a second
        // time.
        Assert.Equal(granted, Now);
        Assert.Equal(0, DataMgr.Instance.Cash);
    }

    [Fact]
    public void ClosingTheCatalogueWithoutAChoiceGoesBackToTheHallAndGrantsNothing()
    {
        Launch();
        var (before, cash) = (Now, DataMgr.Instance.Cash);
        var museum = Enter(eTOWNBUILDING.ArtMuseum);
        Game.Click("OnClickSelectArtwork");
        // The hall's monologue is silent while the catalogue is open and has to be back once it
        // closes.
        Assert.Null(Saying);
        Game.Click("OnClickRemovePopup");

        Assert.Same(museum, Game.Top);
        Assert.True(museum._lobby.Active);
        Assert.Equal(eTOWNMONOLOGUE.ArtMuseum, Saying);
        Assert.True(UIMgr.Instance._mainTopbar.Active);
        Assert.DoesNotContain(Game.All<StatPopup>(), popup => popup.IsVisible);
        Assert.Equal(before, Now);
        Assert.Equal(cash, DataMgr.Instance.Cash);
        // The catalogue can be opened again, and this time an artwork chosen.
        Game.ClickThrough("OnClickSelectArtwork", "OnClickArtwork2");
        Assert.IsType<AppreciateArtwork>(Game.Top);
    }
}
