/*
 * Shows the outcome of a practice game, with a picture and text chosen by success or failure.
 * MartialTest shows the window, then hands the outcome to SendScore.
 */
using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.MartialTest;

/// <summary>How the practice test went: the goal reached, or the combo against it. It offers no second try.</summary>
public sealed class MartialPracticePopup : ResultPopup
{
    public readonly Label txt_result = new(TextStyle.Heading) { Wraps = false };
    public readonly Label txt_check = new(TextStyle.Quiet);
    public readonly Image img_success = new("minigames/martial-test/pad", 130), img_fail = new("minigames/martial-test/belt-torn", 130);

    public MartialPracticePopup() : base("MartialTestPractice")
    {
        txt_check.Text = Loc.Get("MartialPracticeCounts");
        Picture.Holding(img_success, img_fail, txt_result);
        txt_score.Hide();
        HideCashLines();
        Picture.Add(txt_check);
    }

    public void SendScore(double score, bool success, int goal)
    {
        if (success)
        {
            txt_result.Text = Loc.Get("GoalComboSuccess");
            txt_bestScore.Text = $"{score:N0} COMBO";
        }
        else
        {
            txt_result.Text = Loc.Get("GoalComboFail");
            // With a combo of 12 against a goal of 30 this reads "12 / 30"; a success leaves the
            // goal out and reads "30 COMBO".
            txt_bestScore.Text = $"{score:N0} / {goal}";
        }
        // Both pictures are set each time, so a reused window keeps none from the game before.
        img_success.Active = success;
        img_fail.Active = !success;
    }
}
