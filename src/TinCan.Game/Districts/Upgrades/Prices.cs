/*
 * Turns the costs held by stores, part-timers, gauges, skills and developments into Price values
 * through extension properties. Each read builds a new Price from the current data, so a price
 * should be read again after a purchase. The currency is cash unless one is named.
 */
using TinCan.Game.Economy.LasVegasDistrict;
using TinCan.Game.Economy.Skills;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>The price of each purchase, so that a row and its popup agree on what can be bought.</summary>
public static class Prices
{
    extension(ELStoreData store)
    {
        public Price BuildPrice => new(store.BuildCost);

        // No top level is passed, so IsMax stays false and the balance alone decides.
        public Price UpgradePrice => new(store.UpgradeCostWithBuff);
    }

    extension(EL3StoreData store)
    {
        public Price TipPrice => new(store.UpgradeTipCost, Currency.Chips, store.IsTipMax);
    }

    extension(ELAlbaData alba)
    {
        // Also serves EL3AlbaData, whose cash level is priced here while its chip levels have
        // their own properties.
        public Price UpgradePrice => new(alba.UpgradeCost, IsMax: alba.IsMax);
    }

    extension(EL3AlbaData alba)
    {
        public Price VisitPrice => new(alba.UpgradeVisitCost, Currency.Chips, alba.IsVisitMax);

        public Price ChipPrice => new(alba.UpgradeChipCost, Currency.Chips, alba.IsChipMax);
    }

    extension(CustomerData gauge)
    {
        public Price UpgradePrice => new(gauge.UpgradeCost, IsMax: gauge.isMaxLv);
    }

    extension(SkillData skill)
    {
        public Price AbilityPrice => new(skill.AbilityUpgradeCost, Currency.Mana, skill.bAbilityLvMax);

        public Price CoolTimePrice => new(skill.CoolTimeUpgradeCost, Currency.Mana, skill.bCoolTimeLvMax);
    }

    extension(DevelopmentData development)
    {
        public Price BuildPrice => new(development.BuildCost);

        public Price ChipPrice => new(development.BuildCost2, Currency.Chips);

        // A chip cost of 0 means that cash alone counts. With a cost of 500 cash and 3 chips, a
        // player with 600 cash and 2 chips gets false.
        public bool CanBuy =>
            development.BuildPrice.IsCovered && (development.BuildCost2 == 0 || development.ChipPrice.IsCovered);
    }
}
