using TinCan.Game.Economy.LasVegasDistrict;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>The wording of levels and effects that the lists and the upgrade popups share.</summary>
public static class UpgradeTexts
{
    public const string Max = "MAX";

    public static string Cash(double amount) => ConvertUnit.ConvertCash(amount, true);

    public static string Seconds(float seconds) => $"{seconds:F1}{Loc.Get("Sec")}";

    /// <summary>A value and, below the top level, what the next level makes of it.</summary>
    public static string Step(string now, string next, bool isMax) => isMax ? now : $"{now} -> {Better(next)}";

    public static string PercentStep(double now, double next, bool isMax) => Step($"{now}%", $"{next}%", isMax);

    public static string SalePriceStep(ELStoreData store) =>
        $"{Cash(store.SalePrice)} ->\n{Better(Cash(store.GetLvUpSalePrice(1)))}";

    public static string SaleTimeStep(ELAlbaData alba) =>
        Step(Seconds(alba.SaleTime), Seconds(alba.GetLvUpSaleTime(1)), alba.IsMax);

    /// <summary>What a customer really pays.</summary>
    public static string BuffedSalePrice(EmptyLotData district, ELStoreData store) =>
        Cash(store.SalePrice * district.SalePriceFactor);

    public static string Buff(EmptyLotData district) =>
        $"({Loc.Get("Buff")} +{Math.Round(district.GetTotalStoreProductBuff())}%)";

    /// <summary>The beggar stops every customer at any level, so his chance has no next step.</summary>
    public static string EntranceStep(ELAlbaData alba) => alba is EL3AlbaData vegas
        ? PercentStep(vegas.EntranceProbability, vegas.EntranceProbabilityUp, vegas.IsVisitMax)
        : PercentStep(
            alba.EntranceProbability,
            alba.GetLvUpEntranceProbability(1),
            alba.IsMax || alba.EntranceProbability == 100);

    public static string GaugeStep(CustomerData gauge) =>
        Step(GaugeEffect(gauge.Type, gauge.Effect), GaugeEffect(gauge.Type, gauge.GetLvUpEffect(1)), gauge.isMaxLv);

    /// <summary>What an artifact takes off a price.</summary>
    public static string Discount(eARTIFACT artifact) => $"({Loc.Get("ArtifactDiscount")} {ArtifactData.EffectOf(artifact):N1}%)";

    static string Better(string value) => Util.GetColorStr(Palette.DeepGood, RichText.Strip(value));

    static string GaugeEffect(eCUSTOMERUPGRADE type, float effect) => type switch
    {
        eCUSTOMERUPGRADE.AutoGage => $"{Loc.Get("PerSec")} {effect:F0}",
        eCUSTOMERUPGRADE.ClickGage => $"{effect:F1}",
        _ => Loc.Fill("@People", $"{effect:F0}"),
    };
}
