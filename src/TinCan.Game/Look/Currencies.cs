namespace TinCan.Game.Look;

/// <summary>What a price or a purse shows of a currency.</summary>
public static class Currencies
{
    extension(Currency currency)
    {
        public string Icon => currency switch { Currency.Chips => Icons.Chip, Currency.Mana => Icons.Mana, _ => Icons.Cash };

        /// <summary>How much of it the player has.</summary>
        public double Balance => currency switch
        {
            Currency.Chips => DataMgr.Instance.Chip,
            Currency.Mana => DataMgr.Instance.Mana,
            _ => DataMgr.Instance.Cash,
        };

        /// <summary>
        /// The balance as a <see cref="WealthPlate"/> shows it. Cash changes all the time, so its text lies in a buffer that
        /// the next call overwrites.
        /// </summary>
        public ReadOnlySpan<char> BalanceText => currency switch
        {
            Currency.Chips => ConvertUnit.ConvertWithCount(currency.Balance),
            Currency.Mana => $"{currency.Balance}",
            _ => ConvertUnit.WriteCashLightColor(currency.Balance),
        };
    }
}
