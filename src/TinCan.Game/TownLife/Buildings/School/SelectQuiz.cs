using TinCan.Game.Minigames.Quiz;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.TownLife.Buildings.School;

/// <summary>
/// The timetable on the staff-room door: a button for each ordinary category, stamped once it has been passed. Picking one
/// sits the beggar down to its quiz; closing the list brings him and the top bar back.
/// </summary>
public sealed class SelectQuiz : Dialog
{
    public const int Columns = 4;

    public readonly Node?[] _clearImages;
    public readonly SlabButton[] btn_quizzes;
    public SelectQuiz(TownBuilding_School school) : base(DialogSize.Wide, "QuizSubjects")
    {
        var quizzes = school._quizInformation;
        var grid = new Grid(Columns, 12);
        _clearImages = new Node?[Enum.GetValues<eQUIZTYPE>().Length];
        btn_quizzes = [.. QuizInformation.Ordinary.Select(type =>
        {
            var stamp = new Image("minigames/quiz/pass-stamp", 44).Hidden();
            _clearImages[(int)type] = stamp;
            var caption = new Label(TextStyle.Caption with { Size = 22, MinSize = 17 }, quizzes.GetQuizData(type).title) { Size = new(168, 56) };
            var button = new SlabButton(
                new Row(8) { new Node { new Image($"minigames/quiz/subjects/{type}", 52), stamp.At(22, -18) }.Sized(52, 52), caption },
                Palette.Paper, () => school.OnClickQuiz(type), $"OnClickQuiz:{type}").Sized(262, 78);
            grid.Add(button);
            return button;
        })];
        Body = new Column(10) { new Label(TextStyle.Quiet, Loc.Get("QuizSubjectsInfo")), grid };
    }

    /// <summary>Stamps the categories passed, in their order, up to the first without a slot for its stamp.</summary>
    public void UpdateScreen()
    {
        var record = DataMgr.Instance._townData._schoolData;
        foreach (var type in Enum.GetValues<eQUIZTYPE>())
        {
            if (_clearImages[(int)type] is not { } stamp) break;
            stamp.Active = record.IsQuizClear(type);
        }
    }

    protected override void OnShow() => UpdateScreen();

    protected override void OnHide()
    {
        UIMgr.Instance._beggarUI.AppearBeggar();
        UIMgr.Instance._beggarUI.ShowMonologue(Dialogue.Monologues.eTOWNMONOLOGUE.School);
        UIMgr.Instance._mainTopbar.Show();
    }
}
