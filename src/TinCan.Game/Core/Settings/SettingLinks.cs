/*
 * Lays out the settings' outgoing links and hides those that the build has no address for. The
 * more-games button is different in that it opens a window in the game and carries a mark while
 * some game still offers mana. That mark is refreshed when the row is shown and again when the
 * window closes.
 */
using TinCan.Game.Core.Promotion;

namespace TinCan.Game.Core.Settings;

/// <summary>The settings' buttons that lead out of the game: only those that the build has an address for.</summary>
public sealed class SettingLinks : Row
{
    readonly Mark gamesMark;

    public SettingLinks() : base(gap: 8)
    {
        AddLink("rate", "SettingRate", OnClickRate, Links.CanOpen(Addresses.StorePage));
        AddLink("social", "SettingSocial", OnClickFacebook, Links.CanOpen(Addresses.SocialPage));
        AddLink("video", "SettingVideos", OnClickYoutube, Links.CanOpen(Addresses.VideoChannel));
        AddLink("maker", "SettingMaker", OnClickMoreTovrelGames, Links.CanOpen(Addresses.DeveloperPage));
        var games = AddLink("more-games", "PromoMoreGames", OpenMoreGamesPopup, MoreGamesPopup.HasGames);
        // Replaces the standard size from AddLink with a wider one, and hangs the mark on the
        // button.
        gamesMark = Mark.On(games.Sized(212, 62));
        // With no link on offer the whole row hides, so it must be decided after all of them have
        // been added.
        Active = Children.Any(link => link.Active);
    }

    static Links Addresses => BuildSettings.Current.Links;

    protected override void OnShow() => RefreshMark();

    static void OnClickRate() => Links.Open(Addresses.StorePage);

    static void OnClickFacebook() => Links.Open(Addresses.SocialPage);

    static void OnClickYoutube() => Links.Open(Addresses.VideoChannel);

    static void OnClickMoreTovrelGames() => Links.Open(Addresses.DeveloperPage);

    /// <summary>
    /// The player may collect the last open mana in that window, and this row need not be shown
    /// anew afterwards, so the callback updates the mark.
    /// </summary>
    void OpenMoreGamesPopup() => Popups.Instance.OpenMoreGamesPopup(closed: RefreshMark);

    void RefreshMark() => gamesMark.Active = MoreGamesPopup.GetIsMarkOn();

    /// <summary>
    /// A link that is not offered is still added, but inactive. Returning the button lets the
    /// constructor adjust the more-games one.
    /// </summary>
    SlabButton AddLink(string icon, string term, Action onClick, bool isOffered)
    {
        var link = Add(Buttons.WithIcon("core/settings/" + icon, term, Palette.Info, onClick).Sized(164, 62));
        link.Active = isOffered;
        return link;
    }
}
