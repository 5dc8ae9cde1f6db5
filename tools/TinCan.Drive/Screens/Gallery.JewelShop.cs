/*
 * Lists the jewel shop's screens, with and without ShopGoals laid over the middle save. Goals
 * count from zero: AchievementOfJS0 is already paid, so the claimed screen clicks GetReward:1, the
 * second.
 */
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    // Stage 34: three goals reached, the first of them already paid.
    static readonly Action<SaveFile> ShopGoals = Saved.Values(("RingStageLv", 34), ("AchievementOfJS0", true));

    static Screen[] JewelShop() =>
    [
        new("town-jewel-shop-lobby", PreparedSaves.Middle + ShopGoals, game => Visit(game, eTOWNBUILDING.JewelShop)),
        new("town-jewel-shop-claimed", PreparedSaves.Middle + ShopGoals, game =>
            Visit(game, eTOWNBUILDING.JewelShop, 0.8, "GetReward:1")),
        new("town-jewel-shop-new", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.JewelShop)),
    ];
}
