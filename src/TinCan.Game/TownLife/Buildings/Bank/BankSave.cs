using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Bank;

/// <summary>
/// The deposit slip at the teller's window: the sum is made up from eight notes of fixed size, or the whole of the cash,
/// and deposited in one go. A deposit spends the visit and raises the beggar's saving power, once, however the slip
/// then closes; cancelling keeps the bank's buttons for another try.
/// </summary>
public sealed class BankSave : BuildingContents
{
    /// <summary>The notes of the slip, by the operation of each button.</summary>
    public static readonly IReadOnlyList<(string Handler, double Sum)> Sums =
    [
        ("OnClick100million", 1e8),
        ("OnClick1billion", 1e9),
        ("OnClick10billion", 1e10),
        ("OnClick100billion", 1e11),
        ("OnClick1trillion", 1e12),
        ("OnClick10trillion", 1e13),
        ("OnClick100trillion", 1e14),
        ("OnClick1quadrillion", 1e15),
    ];

    readonly Label txt_inputMoney = new(TextStyle.Title with { Size = 40 }) { Wraps = false };
    readonly List<(SlabButton Button, double Sum)> notes = [];
    bool _bSaved;

    public BankSave()
    {
        var grid = new Grid(4, 10);
        foreach (var (handler, sum) in Sums)
        {
            var caption = new Label(TextStyle.Caption, "+" + ConvertUnit.ConvertCashPlain(sum, bIncludeUnit: false)) { Wraps = false };
            notes.Add((grid.Add(new SlabButton(caption, Palette.Go, () => AddToSlip(sum), handler).Sized(112, 64)), sum));
        }
        var slip = Plates.Paper(new Column(16)
        {
            new Label(TextStyle.Heading, Loc.Get("BankSaveTitle")),
            Plates.Dark(txt_inputMoney, paddingX: 24, paddingY: 12).Sized(478, 0),
            grid,
            new Row(18)
            {
                Buttons.Info("DepositAll", OnClickAll, nameof(OnClickAll)).Sized(230, 60),
                Buttons.Plain("DepositClear", OnClickClear, nameof(OnClickClear)).Sized(230, 60),
            },
            new Row(18)
            {
                Buttons.Plain("Cancel", OnClickCancel, nameof(OnClickCancel)).Sized(230, 64),
                Buttons.Primary("DepositSave", OnClickSave, nameof(OnClickSave)).Sized(230, 64),
            },
        }, paddingX: 24, paddingY: 20);
        // The slip covers the top bar, so it shows the cash that the player has to deposit.
        this.Holding(
            new Image("town/activities/Bank"),
            new Purse(Currency.Cash).AtPixel(180, 36),
            slip.AtPixel(930, 390),
            Buttons.Close(OnClickCancel).AtPixel(1222, 110));
    }

    /// <summary>The sum on the slip.</summary>
    public double _accumulatedMoney { get; private set; }

    /// <summary>The slip starts empty.</summary>
    protected override void OnShow()
    {
        _bSaved = false;
        SetAmount(0);
    }

    /// <summary>Adds a note to the slip, if the cash not yet on it covers the note.</summary>
    void AddToSlip(double sum)
    {
        if (DataMgr.Instance.Cash - _accumulatedMoney < sum)
        {
            Popups.Instance.ShowDefaultPopupLackMoney();
            return;
        }
        SetAmount(_accumulatedMoney + sum);
    }

    public void OnClickAll() => SetAmount(Math.Max(Math.Floor(DataMgr.Instance.Cash), 0));

    public void OnClickClear() => SetAmount(0);

    /// <summary>Deposits the slip and closes it; an empty slip does nothing.</summary>
    public void OnClickSave()
    {
        if (_accumulatedMoney <= 0) return;
        DataMgr.Instance._townData._bankData.SaveMoney(_accumulatedMoney);
        _bSaved = true;
        SetAmount(0);
        Close();
    }

    public void OnClickCancel() => Close();

    // Whatever closes the slip comes here once: after a deposit the stats are granted and the visit is spent; otherwise
    // the beggar is back in the hall with the bank's buttons.
    protected override void ExitContents()
    {
        if (_bSaved)
        {
            _bSaved = false;
            base.ExitContents();
            DataMgr.Instance.SetPropertyEffect();
            return;
        }
        UIMgr.Instance._beggarUI.AppearBeggar();
        UIMgr.Instance._beggarUI.ShowMonologue(eTOWNMONOLOGUE.Bank);
        UIMgr.Instance._mainTopbar.Show();
    }

    // A note that the cash left off the slip cannot cover is white; it still answers, to say why nothing happens.
    void SetAmount(double amount)
    {
        _accumulatedMoney = amount;
        txt_inputMoney.Text = ConvertUnit.ConvertCash(amount, bIncludeUnit: true);
        foreach (var (button, sum) in notes) button.Face = DataMgr.Instance.Cash - amount >= sum ? Palette.Go : Color.White;
    }
}
