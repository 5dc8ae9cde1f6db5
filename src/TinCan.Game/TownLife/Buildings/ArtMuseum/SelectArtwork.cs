/*
 * Builds one button per entry of AppreciateArtwork.spr_artworks, whose index travels through
 * OnClickArtwork to SetArtwork, so the picture, title and note belong together.
 * TownBuilding_ArtMuseum hides the lobby, the beggar and the top bar before it adds this popup,
 * and OnHide brings them back. A choice hides the catalogue too, so _bUseDisable tells the two
 * ways of closing apart.
 */
using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.ArtMuseum;

/// <summary>
/// The museum's catalogue: every artwork as a little framed picture with its title. Choosing one opens it in the viewer;
/// closing the catalogue without a choice goes back to the hall, and grants nothing.
/// </summary>
public sealed class SelectArtwork : Modal
{
    readonly TownBuilding_ArtMuseum _artMuseum;
    readonly AppreciateArtwork _appreciateArtwork;
    bool _bUseDisable;

    public SelectArtwork(TownBuilding_ArtMuseum artMuseum, AppreciateArtwork appreciateArtwork)
    {
        (_artMuseum, _appreciateArtwork) = (artMuseum, appreciateArtwork);
        var grid = new Grid(4, 18);
        for (int index = 0; index < AppreciateArtwork.spr_artworks.Length; index++)
        {
            // The lambda captures the variable, not its value: with index itself, every button
            // would pass 8, the value after the loop, which is past the last artwork.
            int chosen = index;
            var button = new SlabButton(new Column(4), Palette.Cream, () => OnClickArtwork(chosen), $"OnClickArtwork{index}")
            {
                Size = new(268, 250),
            };
            button.Content.Holding(
                new Image(AppreciateArtwork.spr_artworks[index]) { Size = new(232, 174) },
                new Label(TextStyle.SmallCaption, Loc.Get($"Artwork{index}")) { Width = 244 });
            grid.Add(button);
        }
        this.Holding(
            new Puppet("town/activities/ArtMuseumCatalogue"),
            Plates.Dark(new Label(TextStyle.Title, Loc.Get("Artworks")) { Wraps = false }).AtPixel(640, 56),
            grid.AtPixel(640, 400),
            Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
    }

    protected override void OnShow() => _bUseDisable = true;

    protected override void OnHide()
    {
        if (!_bUseDisable) return;
        _artMuseum._lobby.Show();
        UIMgr.Instance._beggarUI.AppearBeggar();
        UIMgr.Instance._beggarUI.ShowMonologue(eTOWNMONOLOGUE.ArtMuseum);
        UIMgr.Instance._mainTopbar.Show();
    }

    public void OnClickArtwork(int index)
    {
        // Cleared before the removal, so that OnHide returns early and the hall stays hidden
        // behind the viewer.
        _bUseDisable = false;
        PopupMgr.Instance.RemovePopup();
        PopupMgr.Instance.AddPopup(_appreciateArtwork);
        _appreciateArtwork.SetArtwork(index);
    }
}
