/*
 * Supplies the gallery's entries for screens that belong to no one place: loading, the common
 * popups and a sampler of shared controls. Most popups need no driving, so their scripts ignore
 * the driver and call Popups directly. ShowLoading restarts the app and stops while it is still
 * loading. ControlSampler is a dialog made just for this list, with controls that do nothing when
 * used.
 */
using TinCan.Game.Core.Texts;
using TinCan.Game.Economy.FirstDistrict;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Generic() =>
    [
        new("loading", PreparedSaves.PastTutorial, ShowLoading),
        new("loading-quit", PreparedSaves.PastTutorial, game =>
        {
            ShowLoading(game);
            // Escape has to arrive while loading is still on view, which the short wait in
            // ShowLoading allows for.
            game.Key(Key.Escape);
        }),
        new("generic-message", PreparedSaves.PastTutorial, _ => Popups.Instance.ShowDefaultPopupLackMoney()),
        new("generic-not-open-yet", PreparedSaves.PastTutorial, _ => Popups.Instance.ShowNotOpenYet()),
        new("generic-big-message", PreparedSaves.PastTutorial, _ => Popups.Instance.ShowBigDefaultPopup(Loc.Get("MichelinLv10"))),
        new("generic-confirm", PreparedSaves.PastTutorial, _ =>
            Popups.Instance.ShowConfirmPopup(() => { }, Loc.Get("Screenshot"), Loc.Get("WriteCardInfo1"))),
        new("generic-warning", PreparedSaves.PastTutorial, _ =>
            Popups.Instance.OpenWarningPopup(
                Illustrations.HelpWanted(),
                Loc.Get("CSEnterCondition1"),
                Loc.Get("CSEnterCondition2"))),
        new("generic-notice", PreparedSaves.Middle, game =>
        {
            // The notice is shown over a district, so the district is entered first.
            game.EnterDistrict();
            Popups.Instance.OpenNoticeMessage(Loc.Get("AppearMichelinCustomer"));
        }),
        new("generic-controls", PreparedSaves.PastTutorial, _ => PopupMgr.Instance.AddPopup(new ControlSampler())),
    ];

    static void ShowLoading(Driver game)
    {
        game.App.Restart();
        // Long enough for the loading screen to appear; a much longer wait could run past it.
        game.Wait(0.5);
    }

    /// <summary>The shared controls side by side.</summary>
    sealed class ControlSampler : Dialog
    {
        /// <summary>
        /// Lays out a scrolling list of sample rows above a row of small controls. Handlers are
        /// null or empty, since the controls are there to be looked at.
        /// </summary>
        public ControlSampler() : base(DialogSize.Large, "EmptyLot")
        {
            var marked = Buttons.Icon(Icons.Mana, null);
            Mark.On(marked).Show();
            var locked = Buttons.Info("Jeju", null).Sized(120, 60);
            // The cover takes its size from the button, so the button must be sized to 120 by 60
            // before this.
            locked.Add(new LockCover(locked.Size));
            var list = new ScrollList(330);
            list.Items.Holding(
                SampleRow(eEL1_STORETYPE.Coffee, level: 42, cost: 86_400),
                SampleRow(eEL1_STORETYPE.Hotdog, level: 999, cost: 9.87654321e47),
                SampleRow(eEL1_STORETYPE.Doughnut, level: 7, cost: 310),
                SampleRow(eEL1_STORETYPE.Tteokbokki, level: 96, cost: 18_200_000));
            Body = new Column
            {
                new Tabs(_ => { }, "PanelStores", "PanelAlbas", "PanelCustomers"),
                list,
                new Row
                {
                    marked,
                    locked,
                    Buttons.Ad("AdsWatch", null),
                    new Switch(true, _ => { }),
                    new Gauge(240, 30) { Value = 0.6f, Text = "6 / 10" },
                },
            };
        }

        /// <summary>
        /// Builds one store row with a level badge, half the cost as its detail text and an upgrade
        /// button. The store's name forms both the picture path and the text key, so Coffee gives
        /// districts/lot/products/Coffee and CoffeeStore.
        /// </summary>
        static ListRow SampleRow(eEL1_STORETYPE store, int level, double cost)
        {
            var row = new ListRow($"districts/lot/products/{store}", Loc.Get($"{store}Store"));
            row.Details.Add(Plates.Badge(new(TextStyle.Light with { Size = 19 }, $"Lv {level}")));
            row.Details.Add(new Label(TextStyle.Quiet, ConvertUnit.ConvertCash(cost / 2, true), Align.Left).Stretched());
            // Costs below a million show as affordable: in the samples 86,400 and 310 do, while
            // 18,200,000 and 9.87654321e47 do not, so both looks appear.
            row.Actions.Add(new CostButton("Upgrade", Icons.Cash, null)
            {
                Cost = ConvertUnit.ConvertCash(cost, false),
                Affordable = cost < 1e6,
            });
            return row;
        }
    }
}
