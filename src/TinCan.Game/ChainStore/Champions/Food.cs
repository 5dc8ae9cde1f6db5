namespace TinCan.Game.ChainStore.Champions;

/// <summary>How a food flies and what its hit does.</summary>
public enum FoodFlight { Straight, OwnAxes, Arc }

/// <summary>What a thrown food does after its hit.</summary>
public enum FoodAfter { None, Splash, Poison, Slow }

/// <summary>A food that a champion throws: his own store's, with its flight, hits, effect and sound.</summary>
public sealed record Food(string Picture, FoodFlight Flight, int MaxHits, int Effect, float Angle, float UpperAngle, eEFFECTSOUND Sound, FoodAfter After)
{
    /// <summary>The foods in the order of the first district's stores; each part-timer throws the food of the store of his number.</summary>
    public static readonly Food[] ByStore =
    [
        new("chain-store/foods/coffee", FoodFlight.Arc, 1, -1, 0, 0, eEFFECTSOUND.FoodWaterHit2, FoodAfter.Splash),
        new("chain-store/foods/doughnut", FoodFlight.Straight, 1, 5, 0, 0, eEFFECTSOUND.FoodHit1, FoodAfter.None),
        new("chain-store/foods/tteokbokki", FoodFlight.Arc, 1, -1, 0, 0, eEFFECTSOUND.FoodWaterHit1, FoodAfter.Poison),
        new("chain-store/foods/walnut-cake", FoodFlight.OwnAxes, 1, 1, 90, 45, eEFFECTSOUND.FoodHit2, FoodAfter.None),
        new("chain-store/foods/takoyaki", FoodFlight.Straight, 1, 0, 75, 35, eEFFECTSOUND.FoodHit1, FoodAfter.None),
        new("chain-store/foods/churros", FoodFlight.Straight, 2, 3, 180, 180, eEFFECTSOUND.FoodHit1, FoodAfter.None),
        new("chain-store/foods/sotteok", FoodFlight.Straight, 1, 2, 0, 0, eEFFECTSOUND.FoodHit1, FoodAfter.Slow),
        new("chain-store/foods/potato", FoodFlight.Straight, 1, 5, 0, 0, eEFFECTSOUND.FoodHit2, FoodAfter.None),
        new("chain-store/foods/hotdog", FoodFlight.Straight, 1, 2, 0, 0, eEFFECTSOUND.FoodHit2, FoodAfter.None),
    ];

    /// <summary>Whether a hit is critical: a draw of 0 to 999 above 800, less the truck's bonus in tenths of a percent.</summary>
    public static bool IsCritical(int criticalRateUp) => Rng.Range(0, 1000) > 800 - criticalRateUp;

    /// <summary>A critical hit's damage, in single precision and cut to a whole number.</summary>
    public static int CriticalDamage(int atk, float critical) => (int)((critical * 0.01f + 1) * atk);
}
