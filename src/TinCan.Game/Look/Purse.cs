namespace TinCan.Game.Look;

/// <summary>The player's balance in one currency, for the foot of a window that sells things and so dims the top bar.</summary>
public sealed class Purse : Node
{
    readonly Currency currency;
    readonly WealthPlate plate;

    public Purse(Currency currency)
    {
        this.currency = currency;
        plate = Add(new WealthPlate(currency.Icon, currency == Currency.Mana ? 150 : 330, onPaper: currency == Currency.Chips));
        Size = plate.Size;
    }

    protected override void OnShow() => plate.ShowBalance(currency);

    protected override void OnLateUpdate() => plate.ShowBalance(currency);
}
