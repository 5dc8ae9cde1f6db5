/*
 * Shows one result of an artifact draw: SetItem fills the card and hides it, and TurnUp shows it.
 * Hiding touches the inner card alone, so the node stays active at its fixed size.
 */
namespace TinCan.Game.Districts.Artifacts;

/// <summary>One drawn artifact. It keeps its place in the grid while it waits to be turned up.</summary>
public sealed class GachaResultItem : Node
{
    readonly Image img_icon = new(null, 104);
    readonly Label txt_name = new(TextStyle.SmallCaption) { Height = 52, Stretch = true };
    readonly Box newBadge = Plates.Badge(new(TextStyle.Light with { Size = 18 }, Loc.Get("ArtifactNew")), Palette.Danger);
    readonly Box card;

    public GachaResultItem()
    {
        Size = new(168, 208);
        var picture = new Showcase(img_icon, 132);
        card = Add(Plates.Card(new Column(2) { picture, txt_name }.Stretched(), 9).Sized(Width, Height).With(new PopIn()));
        card.Add(newBadge.At(-42, 82));
    }

    public void SetItem(ArtifactItemData artifact, bool isNew)
    {
        // Hidden before the new picture and name go in, so a reused item does not give away its
        // next result.
        card.Hide();
        img_icon.Path = ArtifactPictures.GetArtifactIcon(artifact.Type);
        (txt_name.Text, newBadge.Active) = (Loc.Get(artifact.NameKey), isNew);
    }

    public void TurnUp() => card.Show();
}
