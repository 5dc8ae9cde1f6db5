using TinCan.Game.Core.Texts;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Generic() =>
    [
        new("loading", PastTutorial, ShowLoading),
        new("loading-quit", PastTutorial, game =>
        {
            ShowLoading(game);
            game.Key(Key.Escape);
        }),
        new("generic-message", PastTutorial, _ => Popups.Instance.ShowDefaultPopupLackMoney()),
        new("generic-not-open-yet", PastTutorial, _ => Popups.Instance.ShowNotOpenYet()),
        new("generic-big-message", PastTutorial, _ => Popups.Instance.ShowBigDefaultPopup(Loc.Get("NotOpenYet"))),
        new("generic-confirm", PastTutorial, _ => Popups.Instance.ShowConfirmPopup(() => { }, Loc.Get("QuitGame?"), Loc.Get("LackMoney"))),
        new("generic-warning", PastTutorial, _ => Popups.Instance.OpenWarningPopup(Loc.Get("LackMoney"), Loc.Get("NotOpenYet"))),
        new("generic-notice", PastTutorial, _ => Popups.Instance.OpenNoticeMessage(Loc.Get("LackMoney"))),
        new("generic-controls", PastTutorial, _ => PopupMgr.Instance.AddPopup(new ControlSampler())),
    ];

    static void PastTutorial(SaveFile saves) => saves.Settings.SetInt("Tutorial1", 9);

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
