namespace TinCan.Game.Core.Promotion;

/// <summary>The list of the games that the build promotes.</summary>
public sealed class MoreGamesPopup : Dialog
{
    public const string GamesIcon = "core/settings/more-games";

    public MoreGamesPopup() : base(DialogSize.Medium, "PromoMoreGames")
    {
        var list = new ScrollList(490);
        list.Items.Add(new PromotionBanner("PromoThistlegate", Thistlegate, OnClickGoToThistlegateGame));
        list.Items.Holding(GameButton.All.Select((button, i) => new GameRow(button, i)));
        Body = list;
    }

    /// <summary>False where the build promotes nothing, and no control should lead here.</summary>
    public static bool HasGames => GameButton.All.Any() || Links.CanOpen(Thistlegate);

    static string Thistlegate => BuildSettings.Current.Links.Thistlegate;

    /// <summary>Whether any game still offers its mana.</summary>
    public static bool GetIsMarkOn() => GameButton.All.Any(button => button.GetState());

    static void OnClickGoToThistlegateGame() => Links.Open(Thistlegate);
}
