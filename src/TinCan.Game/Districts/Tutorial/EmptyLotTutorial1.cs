/*
 * Runs the tapping tutorial as a small state machine whose step is kept in the settings. A new
 * player first sees a conversation; closing it shows the tap area and the first goal. Each tap
 * inside that area pays cash and then checks the active goal, and reaching it saves the next step.
 * The second goal gives the street its controls back and destroys this node.
 */
using TinCan.Engine.Collision;
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Tutorial;

/// <summary>Teaches tapping in two goals. Until they are reached, the beggar stands in for the street's tap area.</summary>
public sealed class EmptyLotTutorial1 : Node
{
    const string Tag = "TutorialClick";
    /// <summary>
    /// Saved steps: 0 before the first goal is reached, 1 while the second is open, 2 when both are
    /// done.
    /// </summary>
    const int LastStep = 2;

    readonly EmptyLot street;
    readonly SittingBeggar beggar;
    readonly Node _tutorialClick;
    readonly TutorialGoal _goalUI1 = new("TutorialGoal1", cash: 101), _goalUI2;
    int _currentStep = Stores.Settings.GetInt(SaveDataKey.Tutorial1);

    public EmptyLotTutorial1(EmptyLot street, SittingBeggar beggar)
    {
        (this.street, this.beggar) = (street, beggar);
        // Built here because a field initializer can't refer to this object's own click handler.
        _goalUI2 = new("TutorialGoal2", cash: 10_000,
            Buttons.WithIcon(Icons.Power, "TutorialBeggarPower", Palette.Go, OnClickTutorialBeggarPower).Sized(330, 60));
        _tutorialClick = new Node
        {
            new PointingHand().At(150, -34),
            new Label(TextStyle.Title, Loc.Get("TutorialTapHim")).At(250, -52),
        }.AtPixel(640, 450).With(new Collider(new(380, 280), Tag)).With(new KeyTap(Key.Space)).Hidden();
        this.Holding(_tutorialClick, _goalUI1, _goalUI2);
    }

    /// <summary>
    /// Ask this before creating the tutorial: OnFirstFrame shows the second goal for any saved step
    /// above 0, even a finished one.
    /// </summary>
    public static bool IsFinished => Stores.Settings.GetInt(SaveDataKey.Tutorial1) >= LastStep;

    public void OnClickTutorialBeggarPower() => street._bottomBtn.OnClickBeggarPower();

    protected override void OnFirstFrame()
    {
        SetStreetActive(false);
        if (_currentStep > 0)
        {
            _tutorialClick.Active = _goalUI2.Active = true;
            return;
        }
        UIMgr.Instance.ShowConversation(ConversationInfo.Instance.EmptyLot.Get("Tutorial1"), "Tutorial1-");
        // The handler takes itself off again when it runs, so that later conversations don't bring
        // back the first goal.
        UIMgr.Instance._conversation.disableEvent += EnterConversationClosedEvent;
        street._bottomBtn.CloseQuick();
        DataMgr.Instance._cardData.ReceiveOpend(ConversationCardData.Tutorial);
    }

    protected override void OnUpdate()
    {
        // A tap can reach the second goal and destroy this node. The check then drops the frame's
        // remaining touches, which would otherwise still pay out and could finish the tutorial
        // twice.
        for (int i = 0; i < Touches.Began.Count && !IsDestroyed; i++)
            if (Collider.At(Touches.Began[i], Tag) is not null) Tap(Touches.Began[i]);
    }

    void EnterConversationClosedEvent()
    {
        UIMgr.Instance._conversation.disableEvent -= EnterConversationClosedEvent;
        _tutorialClick.Active = _goalUI1.Active = true;
        EmptyLotPopup.Instance.OpenTutorialHintPopup(Loc.Get("TutorialInfo1"), Illustrations.FirstCoin(), "TutorialTitle");
        AnalyticsSender.SendEvent("First3_chat");
    }

    void Tap(Vector2 point)
    {
        // The cash goes in before the goal is checked, so this very tap can reach it: 95 with 10 a
        // tap makes 105, past the 101 needed. Cash from elsewhere moves the bar, but the goal is
        // only completed at the next tap.
        DataMgr.Instance.AddCash(DataMgr.Instance._beggarPowerData.GoldPerClick);
        street._coinSpawner.PullObj(point);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.BegCoin);
        beggar.Thank();
        var goal = _goalUI1.Active ? _goalUI1 : _goalUI2;
        goal.UpdateUI();
        if (!goal.IsReached) return;
        if (goal == _goalUI1) ReachFirstGoal();
        else ReachSecondGoal();
    }

    void ReachFirstGoal()
    {
        // The step is saved before the goals change places, so a restart from here on resumes at
        // the second goal.
        Advance(step: 1, "AchieveGoal101", "TutorialInfo3", "First4_100won");
        (_goalUI1.Active, _goalUI2.Active) = (false, true);
        street._bottomBtn.OpenQuick();
    }

    void ReachSecondGoal()
    {
        Advance(LastStep, "AchieveGoal10000", "TutorialInfo4", "First4_10000won");
        street._bottomBtn.UpdateOnExclamationMarkPrice();
        SetStreetActive(true);
        Destroy();
    }

    void Advance(int step, string praise, string advice, string analyticsEvent)
    {
        Stores.Settings.SetInt(SaveDataKey.Tutorial1, _currentStep = step);
        // After step 1 the window is lowered to leave the second goal and its button in sight;
        // after step 2 no goal follows, and it stays in the middle.
        EmptyLotPopup.Instance.OpenClearTutorialPopup(Loc.Get(praise), Loc.Get(advice), underGoal: step < LastStep);
        AnalyticsSender.SendEvent(analyticsEvent);
    }

    void SetStreetActive(bool active)
    {
        street._click.Active = active;
        UIMgr.Instance._elMgr.ActiveSelectEmptyLotBtn(active);
    }
}
