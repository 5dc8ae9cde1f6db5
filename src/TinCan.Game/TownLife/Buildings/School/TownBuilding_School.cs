using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.Quiz;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Data.Missions;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.School;

/// <summary>
/// The school: the beggar's grade over the gate, the list of quiz subjects, and the notes of its three property missions,
/// the grade to reach and the art and animal quizzes that two owners ask for. Each mission quiz has its own button while its
/// mission runs.
/// </summary>
public sealed class TownBuilding_School : TownBuilding
{

    // The flag stirs on its pole, the clock's hand ticks round and a paper plane drifts past a window.
    static readonly Clip Lobby = Clip.Loop(6)
        .Swing("flag", -4, 4)
        .Rotate("clockHand", (0, 0), (6, 360))
        .Move("plane", (0, 0, 0), (3, 60, -14), (6, 0, 0));

    public readonly QuizInformation _quizInformation = new();
    public readonly SelectQuiz _selectQuiz;
    public readonly Quiz _quiz;
    public readonly GameButton _btnSelectQuiz, _btnArtMission, _btnAnimalMission;
    public readonly Label txt_grade = new(TextStyle.Title) { Wraps = false };
    public readonly MissionInfo _mission32 = new("QuizGradeCount"), _mission34 = new("QuizGradeCount"), _mission37 = new("QuizGradeCount");

    public TownBuilding_School() : this(new Node()) { }

    TownBuilding_School(Node otherContents) : base(entrance: eTOWNMONOLOGUE.School, lobbyLife: Lobby)
    {
        _otherContents = otherContents.Holding(
            Plates.Dark(txt_grade, 22, 10).AtPixel(640, 106),
            _mission32.Hidden(), _mission34.Hidden(), _mission37.Hidden());
        Add(otherContents.Hidden());
        _quiz = MiniGameOf(new Quiz(this));
        _selectQuiz = Add(new SelectQuiz(this).Hidden());
        _btnSelectQuiz = new GameButton(new Image("minigames/quiz/subjects-book", 110), "QuizSubjects", OnClickSelectQuiz, nameof(OnClickSelectQuiz));
        _btnArtMission = new GameButton(new Image("minigames/quiz/subjects/Art", 110), "ArtQuiz", OnClickArtMission, nameof(OnClickArtMission));
        _btnAnimalMission = new GameButton(new Image("minigames/quiz/subjects/Animal", 110), "AnimalQuiz", OnClickAnimalMission, nameof(OnClickAnimalMission));
        _activeButtons.Holding(_btnArtMission, _btnAnimalMission, _btnSelectQuiz);
    }

    static MissionData Missions => DataMgr.Instance._missionData;

    static SchoolData Record => DataMgr.Instance._townData._schoolData;

    /// <summary>The subjects, over the lobby, with the beggar and the top bar out of the way.</summary>
    public void OnClickSelectQuiz()
    {
        UIMgr.Instance._beggarUI.HideBeggarUI();
        UIMgr.Instance._mainTopbar.Hide();
        PopupMgr.Instance.AddPopup(_selectQuiz);
    }

    /// <summary>Sits the beggar down to a category's quiz, from the list.</summary>
    public void OnClickQuiz(eQUIZTYPE type)
    {
        PopupMgr.Instance.RemovePopup(_selectQuiz);
        Play(_quiz);
        _quiz.SetQuizData(_quizInformation.GetQuizData(type), type);
    }

    public void OnClickArtMission() => MissionQuiz(eQUIZTYPE.Art);

    public void OnClickAnimalMission() => MissionQuiz(eQUIZTYPE.Animal);

    void MissionQuiz(eQUIZTYPE type)
    {
        OnClickSelectQuiz();
        OnClickQuiz(type);
    }

    public override void UpdateScreen()
    {
        txt_grade.Text = Loc.Format("SchoolGrade", Record.Grade);
        _btnSelectQuiz.Active = QuizInformation.IsOffered;
        Note(_mission32, Quiz.GradeMission, counting: true);
        Note(_mission34, SchoolData.ArtMission, counting: false);
        Note(_mission37, SchoolData.AnimalMission, counting: false);
        _btnArtMission.Active = _mission34.Active;
        _btnAnimalMission.Active = _mission37.Active;
        MissionInfo.Stack([_mission32, _mission34, _mission37]);
    }

    public override void ReceiveExit()
    {
        base.ReceiveExit();
        UpdateScreen();
    }

    static void Note(MissionInfo note, string ppy, bool counting)
    {
        note.Active = Missions.GetMissionStep(ppy) == 1;
        if (note.Active) note.SetInfo(ppy, counting);
    }
}
