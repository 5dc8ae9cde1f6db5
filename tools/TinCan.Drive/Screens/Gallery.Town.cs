/*
 * Builds the screens of the town's map at different times of day, and of what clicking a building
 * or waking up early brings. TownDay makes most of the saves, the number of visits setting the
 * time of day, while the night screen has its own save and its own button.
 */
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Town() =>
    [
        new("town-morning", TownDay(visits: 3), Clicking("OpenTown")),
        new("town-top", TownDay(visits: 3), game =>
        {
            game.Click("OpenTown");
            // Six presses take the view to the top of the town; "town-evening" uses one, to stop
            // at a street on the way.
            game.Key(Key.PageUp, count: 6);
        }),
        new("town-evening-sky", TownDay(visits: 8), game =>
        {
            game.Click("OpenTown");
            game.Key(Key.PageUp, count: 6);
        }),
        // The estate agent's street, where the mark of a property's unclaimed mana stands.
        new("town-evening", TownDay(visits: 7) + Saved.Values(("PPY2NP", true)), game =>
        {
            game.Click("OpenTown");
            game.Key(Key.PageUp);
        }),
        new("town-enter", TownDay(visits: 0), Clicking("OpenTown", $"OnClickBuilding:{eTOWNBUILDING.Ramen}")),
        new("town-visited", TownDay(visits: 3), Clicking("OpenTown", $"OnClickBuilding:{eTOWNBUILDING.Fortune}")),
        new("town-closed", TownDay(visits: 3), Clicking("OpenTown", $"OnClickBuilding:{eTOWNBUILDING.BattingCenter}")),
        new("town-wake-up-early", TownDay(visits: 5), Clicking("OpenTown", "OnClickWakeUp")),
        new("town-night", PreparedSaves.NightAfterAnHourAway, Clicking("OpenTownAtNight")),
    ];

    /// <summary>
    /// Three steps joined in order: the Middle save, then the visits, then the day. 3 visits are
    /// used for the morning and 7 or 8 for the evening.
    /// </summary>
    static Action<SaveFile> TownDay(int visits) =>
        PreparedSaves.Middle + PreparedSaves.TownVisits(visits) + Saved.Values(("TownDay", 12));
}
