using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.TownLife.TownClock;

/// <summary>The town asleep, the time left until dawn, and the two ways to wake up before it.</summary>
public sealed class NightWindow : Dialog
{
    readonly NightCountdown countdown = DataMgr.Instance._townTimeData.Countdown;
    readonly Label txt_nightTimer = new(TextStyle.Title with { Size = 44 }) { Wraps = false };

    public NightWindow() : base(DialogSize.Medium, "TownNight")
    {
        var townTime = UIMgr.Instance._townTime;
        Body = new Column(16)
        {
            new Image("town/map/night").Sized(700, 250),
            new Label(TextStyle.Body, Loc.Get("TownNightAsleep")),
            Plates.Dark(new Row(16) { new Label(TextStyle.Light, Loc.Get("TownDawnIn")) { Wraps = false }, txt_nightTimer }),
            new Row(24)
            {
                Buttons.Ad("WakeUpWithAds", townTime.OnClickWakeUpWithAds, "OnClickWakeUpWithAds").Sized(260, 82),
                ManaButton("WakeUpWithMana", townTime.OnClickWakeUpWithMana, "OnClickWakeUpWithMana"),
            },
        };
        countdown.Ticked += WriteTime;
    }

    /// <summary>A button that wakes the town for one mana.</summary>
    internal static CostButton ManaButton(string term, Action onClick, string name) =>
        new CostButton(term, Icons.Mana, onClick, name) { Cost = "1" }.Sized(260, 82);

    protected override void OnShow() => WriteTime();

    // He sleeps in the window's picture, so he is away from the main screen while it is up.
    protected override void OnHide()
    {
        if (UIMgr.Instance._mainMenu.Active) UIMgr.Instance._beggarUI.AppearBeggar();
    }

    void WriteTime() => txt_nightTimer.Text = countdown.Text;
}
