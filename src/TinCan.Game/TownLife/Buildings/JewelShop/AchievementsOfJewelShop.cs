/*
 * Makes one card per goal record of the jeweller's data at construction, then leaves each card to
 * work out its own state, which UpdateUI asks for again when the stage may have moved.
 */
namespace TinCan.Game.TownLife.Buildings.JewelShop;

/// <summary>The jeweller's board of goals: a card for each tenth stage reached, two columns of three under a heading.</summary>
public sealed class AchievementsOfJewelShop : Box
{
    public readonly IReadOnlyList<AchievementOfJewelShop> _achievements;

    public AchievementsOfJewelShop() : base(Palette.Paper.WithAlpha(0.92f), 22)
    {
        var data = DataMgr.Instance._townData._jewelShopData;
        // Spread into a list once, so the cards laid in the grid are the same objects that
        // UpdateUI refreshes later.
        _achievements = [.. data._ahchievementOfJSDatas.Select(record => new AchievementOfJewelShop(record))];
        (OutlineColor, OutlineWidth, Padding) = (Palette.Ink, Plates.OutlineWidth, new(12, 10));
        var cards = new Grid(2, 10);
        cards.Holding(_achievements);
        Content = new Column(8)
        {
            new Label(TextStyle.Heading with { Size = 24 }, Loc.Get("DefenceOfRingAchievements")) { Wraps = false },
            cards,
        };
    }

    /// <summary>
    /// Needed after a game, since a card rechecks itself only when built or claimed.
    /// </summary>
    public void UpdateUI()
    {
        foreach (var achievement in _achievements) achievement.CheckAchievementState();
    }
}
