namespace TinCan.Game.Districts.Lists;

/// <summary>A list of things to buy in a district, refreshed as cash comes in and after each purchase.</summary>
public abstract class DistrictList(DialogSize size = DialogSize.Large) : ToBeDestroyed(size)
{
    /// <summary>Four rows, and enough of the fifth to show that the list goes on.</summary>
    protected const float ListHeight = 540;

    readonly List<IDistrictRow> rows = [];
    readonly Ticker _checkTime = new(1);

    /// <summary>The list that is open, be it under another window.</summary>
    public static DistrictList? Open => PopupMgr.Instance.Windows.OfType<DistrictList>().LastOrDefault();

    public void UpdateUI() => rows.ForEach(row => row.UpdateUI());

    protected void ShowRows<T>(string titleTerm, ScrollList list, IEnumerable<T> items, float refreshSeconds)
        where T : Node, IDistrictRow
    {
        (Title, Body, _checkTime.Period) = (Loc.Get(titleTerm), list, refreshSeconds);
        foreach (var row in items) rows.Add(list.Items.Add(row));
        UpdateUI();
    }

    /// <summary>Shows the cash and, in Las Vegas, the chips.</summary>
    protected void ShowPurses(EmptyLotData district)
    {
        Foot.Add(new Purse(Currency.Cash));
        if (district.Type == eELTYPE.LasVegas) Foot.Add(new Purse(Currency.Chips));
    }

    protected override void OnUpdate()
    {
        if (_checkTime.Tick()) UpdateUI();
    }
}
