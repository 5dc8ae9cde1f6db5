namespace TinCan.Game.Districts.Tutorial;

/// <summary>A message of the tutorial. It stands below the goal, which stays in sight while it is read.</summary>
public sealed class TutorialHintPopup : MessagePopup
{
    public TutorialHintPopup() : base(DialogSize.Small, TextStyle.Heading) => Lowered = TutorialGoal.RoomAbove;
}
