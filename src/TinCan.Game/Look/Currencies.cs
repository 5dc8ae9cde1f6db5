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

        /// <summary>The balance as a <see cref="WealthPlate"/> shows it.</summary>
        public string BalanceText => currency switch
        {
            Currency.Chips => ConvertUnit.ConvertWithCount(currency.Balance),
            Currency.Mana => $"{currency.Balance}",
            _ => ConvertUnit.ConvertCashLightColor(currency.Balance, true),
        };
    }
}
