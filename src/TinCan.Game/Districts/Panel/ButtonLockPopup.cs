namespace TinCan.Game.Districts.Panel;

/// <summary>Says what opens a locked button of the bottom panel.</summary>
public sealed class ButtonLockPopup : Dialog
{
    readonly Label txt_description = new(TextStyle.Body);

    public ButtonLockPopup() : base(DialogSize.Small, "NotYet") => Body = new Column(18)
    {
        new Image(Icons.Lock, 72),
        txt_description,
        OkButton(),
    };

    public void UpdateScreen(eBUTTONLOCK type) => txt_description.Text = Loc.Get($"ButtonLock{type}");
}
