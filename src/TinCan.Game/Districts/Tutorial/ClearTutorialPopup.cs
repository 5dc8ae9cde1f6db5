using TinCan.Game.Districts.Panel;

namespace TinCan.Game.Districts.Tutorial;

/// <summary>Cheers a step of the tutorial, names the next one, and goes away by itself.</summary>
public sealed class ClearTutorialPopup : Dialog
{
    readonly Label txt_description1 = new(TextStyle.Heading);
    readonly Label txt_description2 = new(TextStyle.Body);
    readonly Ticker _checkDisableTime = new(3);

    public ClearTutorialPopup() : base(DialogSize.Small, "WellDone") => Body = new Column(14)
    {
        new Showcase(new Image(PanelIcons.Cheer, 116), 150),
        txt_description1,
        txt_description2,
    };

    /// <param name="underGoal">Whether the next goal, with its button, is shown above the window.</param>
    public void SetText(string description1, string description2, bool underGoal)
    {
        (txt_description1.Text, txt_description2.Text) = (description1, description2);
        Lowered = underGoal ? TutorialGoal.RoomAboveWithHelp : 0;
    }

    protected override void OnShow() => _checkDisableTime.Reset();

    // It closes itself and not the top of the stack, which may be another window by now.
    protected override void OnUpdate()
    {
        if (_checkDisableTime.TickPast()) Close();
    }
}
