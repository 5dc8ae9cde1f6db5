/*
 * Shows a certificate picture with its texts and an OK button, then leads on to the stat window
 * when it is hidden.
 */
namespace TinCan.Game.Progress.Stats;

/// <summary>The fitness centre's certificate of attendance. It cuts in before the last workout's stat changes.</summary>
public sealed class HealthCirtificatePopup : Dialog
{
    public HealthCirtificatePopup() : base(DialogSize.Medium, "ST-CertificateEarned") => Body = new Column(20)
    {
        new Image("progress/stats/certificate")
        {
            new Label(TextStyle.Heading with { Size = 34, Color = Palette.DeepGood }, Loc.Get("ST-Certificate"))
                .Sized(370, 48).At(94, 104),
            new Label(TextStyle.Body with { Size = 22 }, Loc.Get("ST-CertificateText")).Sized(360, 136).At(94, 8),
            new Label(TextStyle.Quiet, Loc.Get("ST-CertificateSigned"), Align.Right).Sized(280, 56).At(56, -100),
        },
        OkButton(),
    };

    /// <summary>
    /// Hooked to hiding, not to the button, so the stat window follows however this one is hidden.
    /// Get is given no stats here, so the window's text has to be set through SetStatText
    /// elsewhere.
    /// </summary>
    protected override void OnHide() => PopupMgr.Instance.AddPopup(Popups.Instance.Get<StatPopup>());
}
