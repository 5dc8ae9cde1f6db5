namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>The pictures of a property, by its key.</summary>
public static class PropertyArt
{
    /// <summary>The property at a glance, for lists and popups.</summary>
    public static string Icon(string key) => $"town/real-estate/icons/{key}";

    /// <summary>The building from the street, over the whole screen.</summary>
    public static string Picture(string key) => $"town/real-estate/pictures/{key}";

    /// <summary>"Price : 10M won".</summary>
    public static string PriceText(double price) => $"{Loc.Get("Price")} : {ConvertUnit.ConvertCash(price, true)}";

    /// <summary>"Rent : 2,000 won / sec".</summary>
    public static string IncomeText(double perSecond) =>
        $"{Loc.Get("RealEstateIncome")} : {ConvertUnit.ConvertCash(perSecond, true)} / {Loc.Get("Sec").TrimStart()}";
}
