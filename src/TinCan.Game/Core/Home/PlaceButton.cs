namespace TinCan.Game.Core.Home;

/// <summary>A building on the main screen, with its name on a plate at its feet and a note above that.</summary>
public sealed class PlaceButton : PictureButton
{
    readonly Box plate;
    readonly Box note;
    readonly Label txt_note = new(TextStyle.Light with { Size = 19 });

    public PlaceButton(string picture, string term, Action onClick, string? name = null)
        : base(new Node().Sized(160, 236), onClick, name)
    {
        var caption = new Label(TextStyle.Caption with { Size = 21 }, Loc.Get(term)) { Wraps = false };
        Building = Add(new Image("core/home/" + picture).At(0, 16));
        plate = Add(Plates.Paper(caption, 10, 0).Sized(150, 40).At(0, -98));
        note = Add(Plates.Dark(txt_note, 12, 3).At(0, -63).Hidden());
    }

    public Image Building { get; }

    public Color PlateColor { set => plate.Fill = value; }

    /// <summary>A percentage or a countdown; an empty one is not shown.</summary>
    public string Note { set => (txt_note.Text, note.Active) = (value, value != ""); }
}
