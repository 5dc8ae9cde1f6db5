using TinCan.Game.Minigames.Overlays;
using TinCan.Game.TownLife.Buildings.School;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.Minigames.Quiz;

/// <summary>
/// The school's quiz: the first ten questions of a category, one after another, each with its four choices in a shuffled
/// order and a minute to answer. Ten right answers pass the category; a wrong answer or the end of the minute ends the
/// game, and the same question can be taken again for a mana or an ad. Every end pays, a pass or not. The art and animal
/// quizzes belong to property missions, which a pass clears.
/// </summary>
public sealed class Quiz : MiniGame
{
    public const int REWARDCOEFFICIENT = 2000;
    public const int QuestionsToPass = 10;
    public const string GradeMission = "PPY32";

    /// <summary>How often, in every hundred, a step of the shuffle swaps two neighbouring choices.</summary>
    const int SwapChance = 70;

    public readonly TownBuilding_School _school;
    public readonly UIOfQuiz _ui;
    public readonly TimerOfQuiz _timer;
    public readonly AnswerOfQuiz anim_answerCircle;
    public readonly Animator anim_beggar;
    public readonly QuizStartPopup _startPopup = new();
    public readonly QuizFailedPopup _failedPopup;
    public readonly QuizSucceedPopup _succeedPopup = new();

    QuizInfo _currentQuiz = new();
    bool _bOpenHint;

    public Quiz(TownBuilding_School school) : base(school)
    {
        _school = school;
        _timer = new TimerOfQuiz(this);
        anim_answerCircle = new AnswerOfQuiz(this);
        anim_beggar = new Animator(UIOfQuiz.Still, UIOfQuiz.Thinking);
        _ui = new UIOfQuiz(this, anim_beggar);
        _failedPopup = new QuizFailedPopup(this);
        this.Holding(
            _ui,
            _timer.AtPixel(1180, 64),
            anim_answerCircle.AtPixel(760, 262).Hidden(),
            _startPopup.Hidden(),
            _failedPopup.Hidden(),
            _succeedPopup.Hidden());
    }

    public eQUIZTYPE _currentQuizType { get; private set; }

    /// <summary>Questions shown so far; the one on screen is this less one.</summary>
    public int _currentIndex { get; private set; }

    /// <summary>Where the right choice stands on screen, or -1 when none of the choices is the answer.</summary>
    public int _currentQuestionAnswer { get; private set; } = -1;

    /// <summary>Answers and the hint are refused and the clock stands still.</summary>
    public bool _bWait { get; set; } = true;

    public bool _bMission { get; private set; }

    /// <summary>This game passed its category for the first time.</summary>
    public bool _quizClear { get; private set; }

    /// <summary>The question on screen, once the first has come.</summary>
    public QuestionInfo? CurrentQuestion => _currentIndex > 0 ? _currentQuiz.questions[_currentIndex - 1] : null;

    /// <summary>Answers count only in play, between a question's reveal and the answer given to it.</summary>
    bool Answering => _currentPlayState == ePLAYSTATE.Playing && !_bWait;

    static SchoolData Record => DataMgr.Instance._townData._schoolData;

    public static double Reward => DataMgr.Instance._beggarPowerData.GetGPCXGold(REWARDCOEFFICIENT);

    /// <summary>Called by the school right after it opens the game: the category to ask, and its start board.</summary>
    public void SetQuizData(QuizInfo info, eQUIZTYPE type)
    {
        (_currentQuiz, _currentQuizType) = (info, type);
        _bMission = QuizInformation.IsMission(type);
        _startPopup.Show();
        _startPopup.SetTitle(info.title);
        _ui.SetTitle(info.title);
    }

    public override void GameInit()
    {
        base.GameInit();
        anim_answerCircle.Hide();
        anim_beggar.Play(UIOfQuiz.Still.Name);
        _ui.SetTextEmpty();
        _ui.PresentConditionReset();
        _timer.GameInit();
        _currentIndex = 0;
        (_bOpenHint, _bWait, _quizClear) = (false, true, false);
    }

    public override void GameStart()
    {
        base.GameStart();
        NextQuestion();
        anim_beggar.Play(UIOfQuiz.Thinking.Name);
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Quiz);
    }

    /// <summary>The failed board's second try: the same question again, its choices where they were, with a full minute.</summary>
    public void GameContinue()
    {
        base.GameStart();
        _timer.TimeInit();
        _ui.SetHiderActive(false);
        _failedPopup.ClosePopup();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Quiz);
        anim_beggar.Play(UIOfQuiz.Thinking.Name);
    }

    public override void GameOver()
    {
        base.GameOver();
        anim_beggar.Play(UIOfQuiz.Still.Name);
        SoundMgr.Instance.StopBGMPlayer();
    }

    protected override void GetReward() => DataMgr.Instance.AddCashWithSave(Reward);

    /// <summary>The next question, when there is one: its choices shuffled and its reveal begun.</summary>
    public void NextQuestion()
    {
        if (_currentIndex >= _currentQuiz.questions.Count) return;
        var question = _currentQuiz.questions[_currentIndex];
        string[] choices = question.Choices;
        for (int j = 0; j < 3 * choices.Length; j++)
        {
            int at = j % 4;
            if (Rng.Range(0, 100) < SwapChance && choices.Length == 4) (choices[at], choices[(at + 1) % 4]) = (choices[(at + 1) % 4], choices[at]);
        }
        _currentQuestionAnswer = -1;
        string answer = question.answer.Trim();
        for (int i = 0; i < choices.Length; i++)
            if (choices[i] == answer) _currentQuestionAnswer = i;
        if (_currentQuestionAnswer < 0) Log.ContentFault($"no answer: {_currentQuizType} {_currentIndex + 1}");
        _ui.SetTextEmpty();
        _ui.SetQuestion(_currentIndex, question.question, choices);
        _bOpenHint = false;
        _currentIndex++;
    }

    /// <summary>A choice, by where it stands on screen.</summary>
    public void OnClickAnswer(int num)
    {
        if (!Answering) return;
        _ui.SetHiderActive(true);
        _bWait = true;
        if (num == _currentQuestionAnswer)
        {
            anim_answerCircle.Show();
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.ChestOpenMagic);
            if (_currentIndex < QuestionsToPass) return;
            QuizSuccess();
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.PassAExam);
        }
        else
        {
            QuizFail();
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.FallAExam);
        }
    }

    /// <summary>
    /// The hint of the question on screen: the first time for an ad, during which the clock stands still, and then again for
    /// nothing until the next question. Closing it gives the question its full minute again.
    /// </summary>
    public void OnClickHint()
    {
        if (!Answering) return;
        if (_bOpenHint)
        {
            OpenHint();
            return;
        }
        var ads = RewardedAdsMgr.Instance;
        ads.StartAdsEvent += BeforeAd;
        ads.AdsDismissedEvent += AdDismissed;
        ads.PlayAds(eADSTYPE.HintOfQuiz, AdRewarded);
    }

    /// <summary>The end of the minute.</summary>
    public void TimeUp() => QuizFail();

    void BeforeAd()
    {
        RewardedAdsMgr.Instance.StartAdsEvent -= BeforeAd;
        _bWait = true;
    }

    void AdRewarded()
    {
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdRewarded;
        RewardedAdsMgr.Instance.AdsDismissedEvent -= AdDismissed;
        OpenHint();
        _bOpenHint = true;
    }

    void AdDismissed()
    {
        RewardedAdsMgr.Instance.AdsDismissedEvent -= AdDismissed;
        _bWait = false;
    }

    void OpenHint() => PopupMgr.Instance.AddPopup(new QuizHintPopup(this, CurrentQuestion?.hint ?? ""));

    void QuizSuccess()
    {
        if (_bMission)
        {
            string ppy = _currentQuizType == eQUIZTYPE.Art ? SchoolData.ArtMission : SchoolData.AnimalMission;
            if (DataMgr.Instance._missionData.GetMissionStep(ppy) == 1)
            {
                PopupMgr.Instance.RemovePopup(this);
                PropertyMissions.Conclude(ppy);
            }
        }
        else
        {
            _succeedPopup.Show();
            _succeedPopup.SetGradeText(_currentQuizType);
            _succeedPopup.SendScore(1, REWARDCOEFFICIENT);
        }
        _quizClear = Record.Promotion(_currentQuizType);
        GameOver();
    }

    void QuizFail()
    {
        _failedPopup.Show();
        _failedPopup.SendScore(1, REWARDCOEFFICIENT);
        _quizClear = false;
        GameOver();
    }

    /// <summary>The stats; after an ordinary category, the grade mission counts a first pass, then the stat popup.</summary>
    public override void GameQuit()
    {
        base.GameQuit();
        if (!_bMission) EndVisit(_quizClear ? PropertyMissions.Work(GradeMission) : []);
        _school.ReceiveExit();
    }

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _failedPopup, _succeedPopup];
}
