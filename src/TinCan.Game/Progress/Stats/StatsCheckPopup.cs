/*
 * Keeps the gauges, the medicine shelf and the mirror figure in step with the shared StatData and
 * DataMgr. OnShow fills the gauges and the mana, then subscribes to both change events; after that
 * OnStatChanged and RefreshMana do the updating. The shelf and the gauge board take turns in the
 * same row, switched by ShowMedicine. The figure in the mirror is separate from the one on the
 * main screen, which is brought up to date through MainFigure.
 */
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Game.Progress.Stats;

/// <summary>The stats screen: the beggar in a mirror, and beside him either the seventeen gauges or the medicine shelf.</summary>
public sealed partial class StatsCheckPopup : ToBeDestroyed, IAnswersBack
{
    const float BodyHeight = 552;

    static readonly eSTAT[] AllStats = Enum.GetValues<eSTAT>();

    readonly DataMgr _dataMgr = DataMgr.Instance;
    readonly StatData _statData = DataMgr.Instance._statData;
    readonly Stat _stat = new();
    readonly StatGage[] _statGages;
    readonly Box gaugeBoard;
    readonly Label _manaText = new(TextStyle.Light, align: Align.Right) { Stretch = true, Wraps = false };
    readonly SlabButton medicineButton, gaugesButton;
    readonly StatMedicinePopup _statMedicinePopup = new StatMedicinePopup(BodyHeight).Stretched().Hidden();
    readonly StatResetPanel _statPopup;

    public StatsCheckPopup() : base(DialogSize.Wide, "ST-Title")
    {
        // The gauges follow the order of the enum's values, and UpdatdGage relies on that to find
        // them by index.
        _statGages = [.. AllStats.Select(type => new StatGage(type, OnResetBtnClick))];
        var gauges = new Grid(columns: 2, gap: 5).Holding(_statGages);
        gauges.Add(Buttons.Danger("ST-AllResetButton", OnAllResetBtnClick).Sized(330, 55));
        gaugeBoard = Plates.Well(gauges, padding: 8).Sized(0, BodyHeight);
        medicineButton = Buttons.WithIcon("progress/stats/medicine", "ST-Medicine", Palette.Go, OnStatMedicineButtonClick)
            .Sized(400, 60);
        gaugesButton = Buttons.Plain("ST-BackToGauges", OnClickCloseMedicine).Sized(400, 60).Hidden();
        var side = new Column(10)
        {
            new Image("progress/stats/mirror") { _stat.Scaled(0.93f).At(0, -4) },
            new Row(12)
            {
                new Label(TextStyle.Caption, Loc.Get("ST-Fashion"), Align.Left).Stretched(),
                new Switch(Stat.IsFashionOn, OnClickFashionToggle),
            }.Stretched(),
            new Row(12)
            {
                Plates.Dark(new Row(8) { new Image(Icons.Mana, 34), _manaText }.Stretched()).Stretched(),
                Buttons.Info("MenuShop", OnClickGoToStore).Sized(170, 54),
            }.Stretched(),
            medicineButton,
            gaugesButton,
        };
        Body = new Row { side.Sized(400, BodyHeight), gaugeBoard, _statMedicinePopup };
        // Added beside Body rather than inside its row, so the panel takes no column from the
        // screen.
        _statPopup = Add(new StatResetPanel(OnADBtnClick).Hidden());
    }

    static Stat MainFigure => UIMgr.Instance._beggarUI._stat;

    /// <summary>The back key closes an open panel before the screen itself.</summary>
    public bool AnswerBack()
    {
        // Closes one layer per press, the reset panel first; false tells the caller that nothing
        // here was left to close.
        if (_statPopup.Active) _statPopup.Hide();
        else if (_statMedicinePopup.Active) OnClickCloseMedicine();
        else return false;
        return true;
    }

    /// <summary>
    /// Subscribes here and unsubscribes in OnDestroy, so the pairing holds for one show per
    /// instance; a second show would attach the handlers twice.
    /// </summary>
    protected override void OnShow()
    {
        foreach (var type in AllStats) UpdatdGage(type);
        RefreshMana();
        _statData.Changed += OnStatChanged;
        _dataMgr.WealthChanged += RefreshMana;
    }

    protected override void OnHide()
    {
        // The main figure is redrawn on leaving, which covers stat changes made here that only the
        // mirror has followed.
        MainFigure.SetStats();
        base.OnHide();
    }

    protected override void OnDestroy()
    {
        _statData.Changed -= OnStatChanged;
        _dataMgr.WealthChanged -= RefreshMana;
    }

    void OnStatChanged(eSTAT type)
    {
        UpdatdGage(type);
        _stat[type].SetStat();
    }

    /// <summary>
    /// The cast needs eSTAT to count up from 0 without gaps. Each call restarts the bar from empty,
    /// so a changed stat replays its climb.
    /// </summary>
    void UpdatdGage(eSTAT type) =>
        _statGages[(int)type].SendStatGageInfo(_statData.GetValue(type), _statData._stats[type]._maxValue);

    void RefreshMana()
    {
        _manaText.Text = $"{_dataMgr.Mana}";
        // The shelf's rows judge their prices against the mana, so they are refreshed together
        // with it.
        _statMedicinePopup.Refresh();
    }

    void OnClickFashionToggle(bool isOn)
    {
        Stores.SaveSetting(SaveDataKey.BeggerFashionToggle, isOn ? 1 : 0);
        // Both figures take the setting at once, but only the mirror is redrawn here; the main one
        // gets its SetStats in OnHide.
        _stat.ShowsDesk = MainFigure.ShowsDesk = isOn;
        _stat.SetStats();
    }

    void OnStatMedicineButtonClick() => ShowMedicine(true);

    void OnClickCloseMedicine() => ShowMedicine(false);

    void ShowMedicine(bool shown)
    {
        _statMedicinePopup.Active = gaugesButton.Active = shown;
        gaugeBoard.Active = medicineButton.Active = !shown;
    }

    static void OnClickGoToStore() => UIMgr.Instance._mainMenu.OpenShop();
}
