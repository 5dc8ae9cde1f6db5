namespace TinCan.Game.Core.Backup;

/// <summary>
/// The save or the load page of the backup window: what a backup is, what the button will replace, and the button.
/// </summary>
public sealed class CloudPage : Column
{
    public CloudPage(string picture, string warningTerm, SlabButton button) : base(gap: 18)
    {
        (Button, Stretch) = (button.Sized(300, 64), true);
        var txt_description =
            new Label(TextStyle.Body, Loc.Get("CloudSaveInfo1") + "\n\n" + Loc.Get("CloudSaveInfo2"), Align.Left);
        this.Holding(
            new Row(22) { Plates.Tile(new Image(picture, 116), 148), txt_description.Stretched() }.Stretched(),
            new Label(TextStyle.Body with { Color = Palette.Danger }, Loc.Get(warningTerm)),
            Button);
    }

    public SlabButton Button { get; }
}
