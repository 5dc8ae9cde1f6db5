/*
 * Shows a padlocked picture, a text and an OK button. EmptyLotPopup reuses one instance and calls
 * UpdateScreen after pushing it, which replaces both text and picture.
 */
namespace TinCan.Game.Districts.Panel;

/// <summary>Says what opens a locked button of the bottom panel.</summary>
public sealed class ButtonLockPopup : Dialog
{
    readonly Image img_feature = new(null, 112);
    readonly Label txt_description = new(TextStyle.Body);

    public ButtonLockPopup() : base(DialogSize.Small, "NotYet") => Body = new Column(18)
    {
        new Padlocked(new Vignette(img_feature, 150)),
        txt_description,
        OkButton(),
    };

    public void UpdateScreen(eBUTTONLOCK type)
    {
        // Alba reads the term ButtonLockAlba, so a new enum value needs a term of that form.
        txt_description.Text = Loc.Get($"ButtonLock{type}");
        img_feature.Path = type switch
        {
            eBUTTONLOCK.Alba => PanelIcons.Alba,
            eBUTTONLOCK.Customer => PanelIcons.Of(eCUSTOMERUPGRADE.CustomerMAX),
            _ => "districts/skills/ad-balloon",
        };
    }
}
