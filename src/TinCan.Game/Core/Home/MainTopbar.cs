using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.Core.Home;

/// <summary>The bar along the top: wealth, property and its income, the town's date and clock, and where the player is.</summary>
public sealed class MainTopbar : Node
{
    const float UPDATETIME = 0.3f;
    const int RefreshesPerPropertyRefresh = 4;

    static readonly string[] WeekdayTerms = ["Sun", "Mon", "Tues", "Wedn", "Thur", "Fri", "Satu"];
    static readonly TextFormat Small = TextStyle.SmallCaption with { Size = 18, MinSize = 14 };

    readonly DataMgr _dataMgr = DataMgr.Instance;
    readonly WealthPlate txt_cash = new(Icons.Cash, 306), txt_mana = new(Icons.Mana, 158);
    readonly WealthPlate txt_chip = new(Icons.Chip, 248, onPaper: true);
    readonly Label txt_totalRealEstatePrice = Line(), txt_realEstateIncomePerSec = Line(), txt_date = Line();
    readonly Label txt_place = Line(Small with { Color = Palette.Danger });
    readonly Ticker _checkTime = new(UPDATETIME);
    int _updateTimeCycleCnt;
    bool cashChanged;

    public MainTopbar()
    {
        txt_mana.Add(new Image("core/menu/plus").At(-28, -15));
        Add(new Row(7)
        {
            txt_cash,
            new GoToShopBtn(txt_mana),
            txt_chip.Hidden(),
            Plates.Gap().Stretched(),
            Sheet(280, txt_totalRealEstatePrice, txt_realEstateIncomePerSec),
            Sheet(232, txt_date, txt_place.Hidden()),
        }.Sized(1260, 0).AtPixel(641, 35));

        _dataMgr.CashAdded += () => cashChanged = true;
        _dataMgr.ChipAdded += UpdateUIOnlyChip;
        _dataMgr.WealthChanged += UpdateUI;
        _dataMgr.PropertyIncomeChanged += SetGPSText;
        _dataMgr._townTimeData.DayBegan += SetTimeText;
        PopupMgr.Instance.Emptied += () => SetPlaceText("");
    }

    /// <summary>Chips count only in Las Vegas.</summary>
    public bool ShowsChips { get => txt_chip.Active; set => txt_chip.Active = value; }

    public void UpdateUI()
    {
        UpdateUIOnlyCash();
        txt_mana.ShowBalance(Currency.Mana);
        UpdateUIOnlyChip();
    }

    public void UpdateUIOnlyCash() => txt_cash.ShowBalance(Currency.Cash);

    public void UpdateUIOnlyChip() => txt_chip.ShowBalance(Currency.Chips);

    /// <summary>Writes the properties' value and income, and has that income paid from now on.</summary>
    public void SetGPSText()
    {
        _dataMgr._goldperSecond.SetGPS();
        txt_totalRealEstatePrice.Text = Titled("RealEstateAsset", _dataMgr._townData._realEstateData.GetTotalCurrentPrice());
        string income = Titled("TotalRealEstateIncome", _dataMgr._goldperSecond.GPS);
        txt_realEstateIncomePerSec.Text = $"{income} / {Loc.Get("Sec").TrimStart()}";
    }

    public void SetTimeText()
    {
        var (day, visits) = (_dataMgr._townTimeData.TownDay, _dataMgr._townTimeData._visitedCount);
        string weekday = day < 0 ? "" : Loc.Get(WeekdayTerms[day % WeekdayTerms.Length]);
        string clock = visits > TownTimeData.COULDVISITCOUNT ? "" : Loc.Get($"TownClock{visits}");
        txt_date.Text = $"{day}{Loc.Get("Day")}({weekday}) / {clock}";
    }

    /// <summary>Names the place on screen; an empty term names none.</summary>
    public void SetPlaceText(string term) => (txt_place.Text, txt_place.Active) = (term == "" ? "" : Loc.Get(term), term != "");

    /// <summary>
    /// Writes the cash once it has changed. A busy street adds cash at every sale and tap, several times in a frame, and
    /// only the last sum is ever laid out and drawn.
    /// </summary>
    public override void Arrange(float room)
    {
        if (cashChanged)
        {
            cashChanged = false;
            UpdateUIOnlyCash();
        }
        base.Arrange(room);
    }

    protected override void OnShow()
    {
        UpdateUI();
        SetGPSText();
        SetTimeText();
    }

    protected override void OnLateUpdate()
    {
        if (!_checkTime.Tick()) return;
        UpdateUI();
        if (++_updateTimeCycleCnt < RefreshesPerPropertyRefresh) return;
        _updateTimeCycleCnt = 0;
        SetGPSText();
    }

    static string Titled(string term, double cash) => $"{Loc.Get(term)} : {ConvertUnit.ConvertCash(cash, 2, eUNITTYPE.Cash)}";

    static Label Line(TextFormat? format = null) => new(format ?? Small) { Wraps = false };

    static Box Sheet(float width, Label first, Label second) =>
        Plates.Paper(new Column(0) { first, second }, 12, 0).Sized(width, 56);
}
