/*
 * Displays an amount that its caller has already formatted, which may span two lines and carry
 * colour markup; it pays nothing itself.
 */
namespace TinCan.Game.Core.Offline;

/// <summary>Shows what the time away has paid.</summary>
public sealed class NonConnectionResultPopup : ToBeDestroyedPopup
{
    public NonConnectionResultPopup(string amount) : base(DialogSize.Medium, "OfflineTitle") => Body = new Column(18)
    {
        new NightShift(),
        new Label(TextStyle.Body, Loc.Get("OfflinePaid")),
        Plates.Dark(new Label(TextStyle.Light with { Size = 30 }, amount), 32, 12),
        OkButton(),
    };
}
