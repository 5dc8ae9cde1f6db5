using TinCan.Game.Core.Texts;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Generic() =>
    [
        new("loading", PreparedSaves.PastTutorial, ShowLoading),
        new("loading-quit", PreparedSaves.PastTutorial, game =>
        {
            ShowLoading(game);
            game.Key(Key.Escape);
        }),
        new("generic-message", PreparedSaves.PastTutorial, _ => Popups.Instance.ShowDefaultPopupLackMoney()),
        new("generic-not-open-yet", PreparedSaves.PastTutorial, _ => Popups.Instance.ShowNotOpenYet()),
        new("generic-big-message", PreparedSaves.PastTutorial, _ => Popups.Instance.ShowBigDefaultPopup(Loc.Get("NotOpenYet"))),
        new("generic-confirm", PreparedSaves.PastTutorial, _ => Popups.Instance.ShowConfirmPopup(() => { }, Loc.Get("QuitGame?"), Loc.Get("LackMoney"))),
        new("generic-warning", PreparedSaves.PastTutorial, _ => Popups.Instance.OpenWarningPopup(Loc.Get("LackMoney"), Loc.Get("NotOpenYet"))),
        new("generic-notice", PreparedSaves.PastTutorial, _ => Popups.Instance.OpenNoticeMessage(Loc.Get("LackMoney"))),
        new("generic-controls", PreparedSaves.PastTutorial, _ => PopupMgr.Instance.AddPopup(new ControlSampler())),
    ];

    static void ShowLoading(Driver game)
    {
        game.App.Restart();
        game.Wait(0.5);
    }

    /// <summary>The shared controls side by side.</summary>
    sealed class ControlSampler : Dialog
    {
        public ControlSampler() : base(DialogSize.Large, "Notice")
        {
            var marked = Buttons.Icon(Icons.Mana, null);
            Mark.On(marked).Show();
            var locked = Buttons.Info("OK", null).Sized(120, 60);
            locked.Add(new LockCover(locked.Size));
            var list = new ScrollList(330);
            list.Items.Holding(new[] { 86_400, 9.87654321e47, 310, 18_200_000 }.Select(SampleRow));
            Body = new Column
            {
                new Tabs(_ => { }, "OK", "Cancel", "Notice"),
                list,
                new Row { marked, locked, Buttons.Ad("Yes", null), new Switch(true, _ => { }), new Gauge(240, 30) { Value = 0.6f, Text = "6 / 10" } },
            };
        }

        static ListRow SampleRow(double cost)
        {
            var row = new ListRow("core/icons/store", Loc.Get("GameTitleTop"));
            row.Details.Add(Plates.Badge(new(TextStyle.Light with { Size = 19 }, "42")));
            row.Details.Add(new Label(TextStyle.Quiet, ConvertUnit.ConvertCash(cost, true), Align.Left).Stretched());
            row.Actions.Add(new CostButton("OK", Icons.Cash, null) { Cost = ConvertUnit.ConvertCash(cost, false), Affordable = cost < 1e6 });
            return row;
        }
    }
}
