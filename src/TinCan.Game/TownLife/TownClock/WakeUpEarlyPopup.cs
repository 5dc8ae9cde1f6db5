namespace TinCan.Game.TownLife.TownClock;

/// <summary>Offers to end the town's day before its last visit, for mana.</summary>
public sealed class WakeUpEarlyPopup : Dialog
{
    public WakeUpEarlyPopup() : base(DialogSize.Small, "WakeUpEarlyTitle") => Body = new Column(20)
    {
        new Image("town/clock/alarm", 150),
        new Label(TextStyle.Body, Loc.Get("WakeUpEarlyText")),
        new Row { Buttons.Plain("Cancel", Close), NightWindow.ManaButton("WakeUpTomorrow", OnClickWakeUp, "OnClickWakeUp") },
    };

    public void OnClickWakeUp() => UIMgr.Instance._townTime.OnClickWakeUpWithMana();
}
