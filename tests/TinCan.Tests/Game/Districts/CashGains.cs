namespace TinCan.Tests.Game.Districts;

/// <summary>Notes each payment from now on, so that one can be told from the street's other income.</summary>
sealed class CashGains : List<double>
{
    public CashGains()
    {
        var data = DataMgr.Instance;
        double known = data.Cash;
        data.WealthChanged += () => known = data.Cash;
        data.CashAdded += () =>
        {
            Add(data.Cash - known);
            known = data.Cash;
        };
    }
}
