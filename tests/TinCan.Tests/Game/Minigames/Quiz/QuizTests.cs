/*
 * Plays the school's quiz from the building to the result and checks what each ending does to
 * cash, grade, missions and the save. A test launches a game with chosen saved values, opens a
 * subject through Start, then alternates AwaitQuestion and Answer, since the quiz holds each
 * question back while a wait flag is up. Most checks read the quiz's own fields beside the popups
 * on screen. The mission quizzes and the subject list are entered without Start, because they
 * begin from other buttons or stop before a quiz.
 */
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.Quiz;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.School;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.Minigames.Quiz;

public sealed class QuizTests : BuildingTest
{
    /// <summary>
    /// Set on entering the school, so Game_ can be read only after Start or after a test has made
    /// that assignment itself.
    /// </summary>
    TownBuilding_School school = null!;

    TinCan.Game.Minigames.Quiz.Quiz Game_ => school._quiz;

    static double Reward => TinCan.Game.Minigames.Quiz.Quiz.Reward;

    [Theory]
    [InlineData("byClicks")]
    [InlineData("byKeys")]
    public void TenRightAnswersPassTheSubjectRaiseTheGradeAndPayOnce(string way)
    {
        bool byKey = way == "byKeys";
        Launch(cash: 1_000);
        Start(eQUIZTYPE.Dinosaur, byKey);
        var asked = new List<string>();
        for (int i = 0; i < TinCan.Game.Minigames.Quiz.Quiz.QuestionsToPass; i++)
        {
            // The text is read only once the wait is over, so each pass records the question now
            // being asked.
            AwaitQuestion();
            asked.Add(Game_._ui.txt_question.Text);
            Answer(right: true, byKey);
        }

        // The questions are the file's first ten, in its order.
        var file = school._quizInformation.GetQuizData(eQUIZTYPE.Dinosaur).questions;
        Assert.Equal(file.Take(10).Select(question => question.question), asked);
        Assert.True(Game_._succeedPopup.IsVisible);
        Assert.Equal($"1{Loc.Get("Grade")} -> 2{Loc.Get("Grade")}", Game_._succeedPopup.txt_grade.Text);
        Assert.Equal(ConvertUnit.ConvertCash(Reward, true), Game_._succeedPopup.txt_rewarded.Text);
        // The reward is already in the cash while the result is still open; the same sum is
        // checked again after leaving, which shows that the exit adds nothing.
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        Assert.True(Game.OnDisk(save => save.Game.GetBool("Dinosaur")));

        Game.Wait(1);
        if (byKey) Game.Key(Key.Enter);
        else Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(school, Game.Top);
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        Assert.Equal(Loc.Format("SchoolGrade", 2), school.txt_grade.Text);
        Assert.False(Game.CanClick("OnClickSelectQuiz"));
    }

    [Fact]
    public void WithoutTheMarkFinishingNoNextQuestionComes()
    {
        Launch();
        Start(eQUIZTYPE.Car);
        AwaitQuestion();
        Answer(right: true);
        Assert.True(Game_.anim_answerCircle.IsVisible);
        Assert.Equal(1, Game_._currentIndex);
        // The two waits bracket the mark's life: at 0.5 seconds the first question still stands,
        // at 1.1 the second has come.
        Game.Wait(0.5);
        Assert.Equal(1, Game_._currentIndex);
        Game.Wait(0.6);
        Assert.False(Game_.anim_answerCircle.IsVisible);
        Assert.Equal(2, Game_._currentIndex);
        // _currentIndex counts from 1 and the condition images from 0, so at question 2 image 1 is
        // tinted as asked and image 2 is not yet.
        Assert.Equal(UIOfQuiz.Asked, Game_._ui.img_presentCondition[1].Tint);
        Assert.Equal(UIOfQuiz.Unasked, Game_._ui.img_presentCondition[2].Tint);
    }

    [Fact]
    public void AWrongAnswerPaysAndTheSameQuestionCanBeTakenAgainForAManaEachLossPayingAgain()
    {
        // Two mana pay for the two replays below, the first of which leaves 1.
        Launch(cash: 1_000, values: [(DataMgr.ManaKey, 2)]);
        Start(eQUIZTYPE.Capital);
        AwaitQuestion();
        Answer(right: true);
        AwaitQuestion();
        string question = Game_._ui.txt_question.Text;
        // Copied into an array at once, because a lazy query would read the labels only after the
        // replay and compare them with themselves.
        string[] order = [.. Game_._ui.txt_examples.Select(text => text.Text)];
        Answer(right: false);

        Assert.Equal(ePLAYSTATE.Over, Game_._currentPlayState);
        Assert.True(Game_._failedPopup.IsVisible);
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        Game.Wait(ResultPopup.ReplayDelay + 0.1);
        Game.Click("OnClickReplayWithMana");

        Assert.Equal((1, ePLAYSTATE.Playing), (DataMgr.Instance.Mana, Game_._currentPlayState));
        Assert.Equal((2, question), (Game_._currentIndex, Game_._ui.txt_question.Text));
        Assert.Equal(order, Game_._ui.txt_examples.Select(text => text.Text));
        // A replayed question comes without a reveal, so the next answers are given without
        // AwaitQuestion.
        Assert.False(Game_._bWait);
        Answer(right: false);
        // The second loss on the same question pays in full again: 1,000 plus twice the reward.
        Assert.Equal(1_000 + 2 * Reward, DataMgr.Instance.Cash);
        Game.Wait(ResultPopup.ReplayDelay + 0.1);
        Game.Click("OnClickReplayWithMana");
        Answer(right: true);
        Game.Wait(1.2);
        Assert.Equal(3, Game_._currentIndex);
    }

    [Fact]
    public void TheMinuteStandsDuringTheRevealAndItsEndLosesWithNothingMoreToPay()
    {
        Launch(cash: 1_000);
        Start(eQUIZTYPE.Science);
        // At 1.4 seconds the question is still being revealed, and the clock must not have moved
        // from zero.
        Game.Wait(1.4);
        Assert.True(Game_._bWait);
        Assert.Equal(0, Game_._timer._checkTime);
        AwaitQuestion();
        Game.Wait(55);
        Assert.True(Game_._timer.IsRinging);
        Assert.Equal("5", Game_._timer.txt_timer.Text);
        // 55 and 5.1 seconds make 60.1, just past the minute; running out of time pays the same
        // reward as a wrong answer.
        Game.Wait(5.1);
        Assert.True(Game_._failedPopup.IsVisible);
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);

        // After the minute's end the choices and the hint are dead, whatever reaches them.
        for (int i = 0; i < 4; i++) Game_.OnClickAnswer(i);
        Game_.OnClickHint();
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        Assert.False(Game.IsInAdBreak);
        Assert.Same(Game_, Game.Top);
    }

    [Fact]
    public void TheHintCostsOneAdAQuestionStopsTheClockAndClosingItGivesAFullMinute()
    {
        Launch();
        Start(eQUIZTYPE.Health);
        AwaitQuestion();
        Game.Wait(20);
        Game.Click("OnClickHint");
        Assert.True(Game.IsInAdBreak);
        // Taken during the ad and compared exactly once the hint is open, so any tick in between
        // would fail the test.
        float stood = Game_._timer._checkTime;
        Game.WatchAd();
        var hint = Assert.IsType<QuizHintPopup>(Game.Top);
        Assert.Equal(Game_.CurrentQuestion!.hint, hint.txt_hint.Text);
        Assert.Equal(stood, Game_._timer._checkTime);
        Game.Click("OnClickOk");
        Assert.InRange(Game_._timer._checkTime, 0, 0.1f);
        Assert.False(Game_._bWait);

        // Ten seconds move the clock well away from zero, so the second closing is seen to reset
        // it too; the hint, already paid for on this question, opens with no ad.
        Game.Wait(10);
        Game.Key(Key.H);
        Assert.False(Game.IsInAdBreak);
        Assert.IsType<QuizHintPopup>(Game.Top);
        Game.Key(Key.Enter);
        Assert.InRange(Game_._timer._checkTime, 0, 0.1f);

        // While the right answer's mark is up, the unlocked hint stays shut.
        Answer(right: true);
        Game_.OnClickHint();
        Assert.Same(Game_, Game.Top);
        Assert.True(Game_._bWait);
    }

    [Fact]
    public void AnAdLeftWithoutItsRewardLetsTheClockRunOn()
    {
        Launch();
        Start(eQUIZTYPE.Cook);
        AwaitQuestion();
        Game.Click("OnClickHint");
        Game.CancelAd();
        Assert.False(Game_._bWait);
        float before = Game_._timer._checkTime;
        Game.Wait(1);
        Assert.True(Game_._timer._checkTime > before);
    }

    [Theory]
    [InlineData(eQUIZTYPE.Art, "PPY34", "OnClickArtMission")]
    [InlineData(eQUIZTYPE.Animal, "PPY37", "OnClickAnimalMission")]
    public void AMissionQuizPassedClearsItsMissionAndLeavesTheGradeAlone(eQUIZTYPE type, string ppy, string button)
    {
        // A mission saved as 1 is under way; the pass must turn it into 2, cleared.
        Launch(cash: 1_000, values: [($"{ppy}-M", 1)]);
        school = (TownBuilding_School)Enter(eTOWNBUILDING.School);
        SkipAnyTalk();
        Game.Click(button);
        Assert.Equal($"{Loc.Get($"{type}")} {Loc.Get("Quiz")}", Game_._startPopup.Title);
        Game.Click("OnClickPlayGame");
        for (int i = 0; i < 10; i++)
        {
            AwaitQuestion();
            Assert.Equal(Loc.Get($"{type}QuizQuestion{i + 1}"), Game_._ui.txt_question.Text);
            Answer(right: true);
        }

        Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.False(PopupMgr.Instance.IsContains(Game_));
        Assert.Equal((2, true), Game.OnDisk(save => (save.Game.GetInt($"{ppy}-M"), save.Game.GetBool($"{type}"))));
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        // The subject is saved as passed, yet the grade stays at 1, unlike after a subject from
        // the list.
        Assert.Equal(1, DataMgr.Instance._townData._schoolData.Grade);
        Game.Click("OnClickOk");
        Assert.Same(school, Game.Top);
        Assert.False(Game.CanClick(button));
    }

    [Fact]
    public void AFirstPassCountsForTheGradeMissionWhichClearsBeforeTheStats()
    {
        // Eight passed subjects put the grade at 9, one above their number, and the mission's
        // count stands one short of 10. This holds only while Universe is not among the first
        // eight ordinary subjects, or the pass would be a repeat.
        Launch(values: [("PPY32-M", 1), ("PPY32-M-Cnt", 9), .. PassedSubjects(8)]);
        Start(eQUIZTYPE.Universe);
        PassAll();
        Assert.Equal($"9{Loc.Get("Grade")} -> 10{Loc.Get("Grade")}", Game_._succeedPopup.txt_grade.Text);
        Game.Wait(1);
        Game.Click("OnClickExit");

        Assert.IsType<MissionClearPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal((2, 10), Game.OnDisk(save => (save.Game.GetInt("PPY32-M"), save.Game.GetInt("PPY32-M-Cnt"))));
    }

    [Fact]
    public void ASubjectPassedAgainShowsOnlyTheGradeAndCountsForNothing()
    {
        // Movie is already passed, so the grade starts at 2 and must stay there, with the
        // mission's count still 2.
        Launch(values: [("PPY32-M", 1), ("PPY32-M-Cnt", 2), ("Movie", true)]);
        Start(eQUIZTYPE.Movie);
        PassAll();
        Assert.Equal($"2{Loc.Get("Grade")}", Game_._succeedPopup.txt_grade.Text);
        Assert.False(Game_._quizClear);
        Game.Wait(1);
        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal((1, 2), Game.OnDisk(save => (save.Game.GetInt("PPY32-M"), save.Game.GetInt("PPY32-M-Cnt"))));
    }

    [Fact]
    public void TheListStampsThePassedSubjectsAndClosingItBringsTheBeggarBack()
    {
        Launch(values: [("Kpop", true), ("Olympic", true)]);
        school = (TownBuilding_School)Enter(eTOWNBUILDING.School);
        SkipAnyTalk();
        Game.Click("OnClickSelectQuiz");
        Assert.IsType<SelectQuiz>(Game.Top);
        Assert.False(UIMgr.Instance._mainTopbar.IsVisible);
        // The images are indexed by the enum's number, and the pattern passes over a null entry.
        // Enum.GetValues goes by value, so Olympic is expected before Kpop whatever order the save
        // lists them in.
        var stamped = Enum.GetValues<eQUIZTYPE>().Where(type => school._selectQuiz._clearImages[(int)type] is { Active: true });
        Assert.Equal([eQUIZTYPE.Olympic, eQUIZTYPE.Kpop], stamped);
        Assert.Equal(20, school._selectQuiz.btn_quizzes.Length);
        Game.Key(Key.Escape);
        Assert.Same(school, Game.Top);
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible && UIMgr.Instance._beggarUI.IsVisible);
    }

    /// <summary>
    /// Saved flags for the first subjects of the ordinary list, boxed as objects so that they can
    /// be spread among a launch's other values.
    /// </summary>
    static (string, object)[] PassedSubjects(int count) =>
        [.. QuizInformation.Ordinary.Take(count).Select(type => ($"{type}", (object)true))];

    /// <summary>
    /// Needs a launched game. It leaves the quiz playing but the first question possibly still
    /// being revealed, so AwaitQuestion comes next.
    /// </summary>
    void Start(eQUIZTYPE type, bool byKey = false)
    {
        school = (TownBuilding_School)Enter(eTOWNBUILDING.School);
        SkipAnyTalk();
        Game.Click("OnClickSelectQuiz");
        Game.Click($"OnClickQuiz:{type}");
        Assert.True(Game_._startPopup.IsVisible);
        Assert.Equal(ePLAYSTATE.Ready, Game_._currentPlayState);
        if (byKey)
        {
            Game.Wait(0.5);
            Game.Key(Key.Space);
        }
        else Game.Click("OnClickPlayGame");
        Assert.Equal(ePLAYSTATE.Playing, Game_._currentPlayState);
    }

    /// <summary>
    /// The flag is up during the opening reveal and again while a right answer's mark shows, so
    /// this one wait serves before every question; it gives up after 3 seconds.
    /// </summary>
    void AwaitQuestion() => Game.WaitUntil(() => !Game_._bWait, 3);

    void Answer(bool right, bool byKey = false)
    {
        // The wrong choice is the one after the right, wrapping round: with answer 3 it is (3 + 1)
        // % 4 = 0. Choices count from 0, so choice 0 is the key Digit1.
        int choice = right ? Game_._currentQuestionAnswer : (Game_._currentQuestionAnswer + 1) % 4;
        if (byKey) Game.Key(Key.Digit1 + choice);
        else Game.Click($"OnClickAnswer:{choice}");
    }

    /// <summary>
    /// Expects a quiz just begun by Start and leaves the result open, so the caller can read it
    /// before exiting. No wait follows the tenth answer: the result must be up at once.
    /// </summary>
    void PassAll()
    {
        for (int i = 0; i < 10; i++)
        {
            AwaitQuestion();
            Answer(right: true);
        }
        Assert.True(Game_._succeedPopup.IsVisible);
    }
}
