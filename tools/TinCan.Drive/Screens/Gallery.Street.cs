/*
 * Builds the screens of the tutorial, the streets by day, evening and night, and the rating
 * episodes. The first tutorial screens pass no save. AroundTheClock turns one save into three
 * screens by adding town visits to it, and Watch then enters the district and lets the street
 * fill. The episode screens share ReachEpisode, which stops as soon as something covers the
 * street.
 */
namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// The number of town visits that brings on the evening or the night; with none added,
    /// AroundTheClock counts the street as seen by day.
    /// </summary>
    const int EveningVisits = 7, NightVisits = 9;

    static Screen[] Street() =>
    [
        new("tutorial-talk", null, _ => { }),
        new("tutorial-hint", null, game => game.Click("OnClickSkip")),
        new("tutorial-goal-1", null, game =>
        {
            game.ClickThrough("OnClickSkip", "OnClickOk");
            // The same spot is tapped for the next screen, with 51 in place of 14; here the goal
            // is still to be reached.
            game.Tap(640, 450, 14);
        }),
        new("tutorial-goal-reached", null, game =>
        {
            game.ClickThrough("OnClickSkip", "OnClickOk");
            game.Tap(640, 450, 51);
            // Gives the game half a second to respond to the goal before the picture.
            game.Wait(0.5);
        }),
        new("tutorial-goal-2", Saved.TutorialStep(1), game => game.EnterDistrict()),
        .. AroundTheClock("street-empty", Saved.TutorialStep(2)),
        .. AroundTheClock("street-half", PreparedSaves.Middle),
        .. AroundTheClock("street-complete", PreparedSaves.Late),
        new("jeju-complete", PreparedSaves.Late, game => Watch(game, district: 2)),
        .. AroundTheClock("vegas-complete", PreparedSaves.Late, district: 3),
        new("street-cash-bubble", AwayAndUnstaffed, game => game.EnterDistrict()),
        new("street-cash-offer", AwayAndUnstaffed, Clicking("OpenEmptyLot1", "OnClickCash")),
        new("street-hire-prompt", AwayAndUnstaffed, Clicking("OpenEmptyLot1", "OnClickEmployAlbaText:5")),
        new("street-jeju-locked", PreparedSaves.Middle, Clicking("OpenEmptyLot1", "OnClickSelectEmptyLot:2")),
        new("rating-opening", PreparedSaves.Late + Saved.Values(("MichelinOpen", false)), game => Watch(game, seconds: 1)),
        new("rating-episode", BeforeAnEpisode, ReachEpisode),
        new("rating-message", BeforeAnEpisode, game =>
        {
            ReachEpisode(game);
            game.Click("OnClickSkip");
        }),
        new("rating-guests", BeforeAnEpisode, game =>
        {
            ReachEpisode(game);
            game.ClickThrough("OnClickSkip", "OnClickOk");
            game.Wait(1.9);
        }),
    ];

    /// <summary>
    /// The visits are added after the given save, so they hold whatever it set. "street-half"
    /// becomes "street-half-day", "street-half-evening" and "street-half-night".
    /// </summary>
    static Screen[] AroundTheClock(string name, Action<SaveFile> save, int district = 1) =>
    [
        new(name + "-day", save, game => Watch(game, district)),
        new(name + "-evening", save + PreparedSaves.TownVisits(EveningVisits), game => Watch(game, district)),
        new(name + "-night", save + PreparedSaves.TownVisits(NightVisits), game => Watch(game, district)),
    ];

    /// <summary>Enters a district and lets its street fill.</summary>
    static void Watch(Driver game, int district = 1, double seconds = 35)
    {
        game.EnterDistrict(district);
        // The default of 35 seconds gives visitors time to arrive; "rating-opening" waits only 1,
        // as it is after what appears at the start.
        game.Wait(seconds);
    }

    static Action<SaveFile> AwayAndUnstaffed =>
        PreparedSaves.Middle + Saved.Values(("ChurrosLv", 1), ("NonPlayEL1", 18_450_000.0));

    /// <summary>
    /// Sets one store's level and experience so that an episode comes up in the street, which
    /// ReachEpisode relies on.
    /// </summary>
    static Action<SaveFile> BeforeAnEpisode => PreparedSaves.Late + Saved.Values(("CoffeeMiLV", 19), ("CoffeeMiExp", 940));

    static void ReachEpisode(Driver game)
    {
        // Keeps the screen that entering the district gives, to compare with whatever is on top
        // later.
        var street = game.EnterDistrict();
        // The episode has no fixed moment, so its coming is told by another screen taking the top
        // place.
        game.WaitUntil(() => game.Top != street);
    }
}
