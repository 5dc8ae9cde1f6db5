/*
 * Adds up the drops in cash and chips while the clicks run, measuring each change from a baseline
 * that income moves along without being counted.
 */
namespace TinCan.Tests.Game.Districts.Upgrades;

/// <summary>Tells what clicks charge, whatever the street earns meanwhile.</summary>
static class Till
{
    public static (double Cash, double Chips) ChargeOf(this Driver game, params string[] clicks)
    {
        var data = DataMgr.Instance;
        var (cash, chips) = (data.Cash, data.Chip);
        (double Cash, double Chips) charged = default;
        void Earned() => (cash, chips) = (data.Cash, data.Chip);
        // From 100, income of 20 moves the baseline to 120; a purchase of 30 then leaves 90 and
        // adds 30. Income has to raise CashAdded before WealthChanged, or it would count as a
        // negative charge.
        void Changed()
        {
            charged = (charged.Cash + cash - data.Cash, charged.Chips + chips - data.Chip);
            Earned();
        }

        data.CashAdded += Earned;
        data.ChipAdded += Earned;
        data.WealthChanged += Changed;
        game.ClickThrough(clicks);
        data.CashAdded -= Earned;
        data.ChipAdded -= Earned;
        data.WealthChanged -= Changed;
        return charged;
    }
}
