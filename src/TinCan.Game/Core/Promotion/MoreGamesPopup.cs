/*
 * Gathers the build's promoted games into up to three tabbed sections: games that pay mana, games
 * that do not, and a featured banner. The cards come from GameButton.All, which leaves out games
 * without a page to open. Callers check HasGames before they offer a way here and GetIsMarkOn for
 * their reminder mark.
 */
namespace TinCan.Game.Core.Promotion;

/// <summary>The list of the games that the build promotes.</summary>
public sealed class MoreGamesPopup : Dialog
{
    public const string GamesIcon = "core/settings/more-games";

    public MoreGamesPopup() : base(DialogSize.Large, "PromoMoreGames")
    {
        var banner = new PromotionBanner("PromoThistlegate", Thistlegate, OnClickGoToThistlegateGame).Sized(500, 104);
        List<(string Term, Node Section)> sections =
            [("PromoTabMana", Cards(skip: false)), ("PromoTabOthers", Cards(skip: true))];
        // A section without cards would leave a tab that leads to nothing, so it goes before the
        // tabs are built. The banner has hidden itself if it has no address, and then its section
        // is not added.
        sections.RemoveAll(section => section.Section.Children.Count == 0);
        if (banner.Active) sections.Add(("PromoTabFeatured", new Column { new Image("core/promotion/parcel"), banner }));
        Body = new NestedScrollManager(height: 356, sections);
    }

    /// <summary>False where the build promotes nothing, and no control should lead here.</summary>
    public static bool HasGames => GameButton.All.Any() || Links.CanOpen(Thistlegate);

    /// <summary>
    /// Set by Popups.OpenMoreGamesPopup at each opening, where null clears the callback of an
    /// earlier caller. SettingLinks uses it to refresh its mark after visits made here.
    /// </summary>
    public Action? Closed { get; set; }

    static string Thistlegate => BuildSettings.Current.Links.Thistlegate;

    /// <summary>Whether any game still offers its mana.</summary>
    public static bool GetIsMarkOn() => GameButton.All.Any(button => button.GetState());

    protected override void OnHide() => Closed?.Invoke();

    static Row Cards(bool skip) =>
        new Row(12).Holding(GameButton.All.Where(button => button.Game.Skip == skip).Select(button => new GameCard(button)));

    static void OnClickGoToThistlegateGame() => Links.Open(Thistlegate);
}
