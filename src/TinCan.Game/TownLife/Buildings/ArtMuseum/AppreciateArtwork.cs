namespace TinCan.Game.TownLife.Buildings.ArtMuseum;

/// <summary>
/// One artwork on the viewing-room wall, lit from above, with its title on the plate and the museum's note under it.
/// </summary>
public sealed class AppreciateArtwork : BuildingContents
{
    /// <summary>The artworks' pictures, in the catalogue's order.</summary>
    public static readonly string[] spr_artworks = [.. Enumerable.Range(0, 8).Select(index => $"town/artworks/Artwork{index}")];

    // The spotlight hums a little; the rope of the barrier sways when someone leans on it.
    static readonly Clip Room = Clip.Loop(5)
        .Fade("spotlight", (0, 1), (2.5f, 0.86f), (5, 1))
        .Swing("rope", -1.5f, 1.5f);

    public readonly Image img_artwork = new() { Size = new(560, 420) };
    public readonly Label txt_title = new(TextStyle.Title) { Width = 900 };
    public readonly Label txt_description = new(TextStyle.Body) { Width = 940 };

    public AppreciateArtwork() =>
        this.Holding(
            new Puppet("town/activities/ArtMuseum").With(new Animator(Room)),
            img_artwork.AtPixel(640, 300),
            Plates.Dark(txt_title, 24, 8).AtPixel(640, 560),
            Plates.Paper(txt_description, 24, 12).AtPixel(640, 650),
            Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));

    /// <summary>Hangs an artwork of the catalogue, by its index, with its title and note.</summary>
    public void SetArtwork(int index)
    {
        img_artwork.Path = spr_artworks[index];
        txt_description.Text = Loc.Get("MT-Artwork" + index);
        txt_title.Text = Loc.Get("TitleOfWork") + " : " + "<color=orange>" + Loc.Get("Artwork" + index) + "</color>";
    }
}
