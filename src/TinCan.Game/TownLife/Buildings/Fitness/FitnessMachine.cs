namespace TinCan.Game.TownLife.Buildings.Fitness;

/// <summary>
/// A workout on one of the centre's machines, free: the beggar pumps away until the player has seen enough. Each one that
/// is finished counts as a day's attendance, and the fifth while the attendance mission runs earns the certificate, which
/// comes before the workout's stats.
/// </summary>
public abstract class FitnessMachine : BuildingContents
{
    protected FitnessMachine(string scene, string machine, Clip workout)
    {
        var figure = new Puppet($"town/fitness/{machine}");
        figure.Attach(new Animator(workout));
        this.Holding(
            new Image($"town/fitness/{scene}") { Size = Canvas.Size },
            figure.AtPixel(640, 430),
            Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
    }

    protected override void ExitContents()
    {
        base.ExitContents();
        var record = DataMgr.Instance._townData._fitnessData;
        bool earned = false;
        void Earned() => earned = true;
        record.HealthCertificateEarned += Earned;
        record.ReceiveFtAttendenceData();
        record.HealthCertificateEarned -= Earned;
        if (earned)
        {
            // The stat popup that the workout has just put up waits behind the certificate.
            PopupMgr.Instance.RemovePopup();
            Popups.Instance.OpenHealthCirtificatePopup();
        }
        _townBuilding.UpdateScreen();
    }
}
