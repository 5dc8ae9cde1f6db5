using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.TownLife.Buildings.Jobs;

/// <summary>
/// The end of a shift: the wage in its envelope, how it is reckoned, and the cash held once it is paid. Its way out ends
/// the shift.
/// </summary>
/// <remarks>
/// The wage is the one that the job pays, not the minigames' reward for the same score, which is three times as much.
/// </remarks>
public sealed class GetPayPopup : ResultPopup
{
    /// <summary>A shift is worth this many taps.</summary>
    public const int WageCoefficient = 1_000;

    public GetPayPopup() : base("PayTitle", exitTerm: "EndShift")
    {
        Picture.Size = new(260, 170);
        Picture.Add(new Puppet("town/jobs/PayEnvelope"));
        txt_score.Hide();
    }

    /// <summary>The wage for a score: the cash per tap, in whole won, times the score and its coefficient.</summary>
    public static double WageOf(double score, double coefficient) =>
        Math.Truncate(DataMgr.Instance._beggarPowerData.GoldPerClickBuffed) * score * coefficient;

    /// <summary>Writes the wage of a score and the cash line once it is paid; changes no wealth.</summary>
    public override void SendScore(double score, double coefficient)
    {
        double wage = WageOf(score, coefficient);
        ShowCashAfter(wage);
        txt_rewarded.Text = ConvertUnit.ConvertCash(wage, true);
        txt_bestScore.Text = Loc.Fill("WageRule", ConvertUnit.ConvertCashPlain(wage / (score * coefficient), true));
    }
}
