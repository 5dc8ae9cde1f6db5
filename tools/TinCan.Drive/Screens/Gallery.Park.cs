using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Park() =>
    [
        new("town-park-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Park)),
        new("town-park-missions", PreparedSaves.Middle + Saved.Values(("PPY17-M", 1), ("PPY23-M", 1), ("PPY7-M", 1), ("PPY30-M", 1),
            ("PPY30-M-Cnt", 2), ("PPY19-M", 1)), game => Visit(game, eTOWNBUILDING.Park)),
        new("town-park-exercise", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Park, "OnClickExercise", seconds: 0.5)),
        new("town-park-exercise-stride", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Park, "OnClickExercise", seconds: 1.1)),
        new("town-park-hire", PreparedSaves.PastTutorial + Saved.Values(("WalnutCakeLv", 1)), game =>
        {
            game.EnterBuilding(eTOWNBUILDING.Park);
            game.Click("OnClickNext", 3);
        }),
        new("town-park-hired", PreparedSaves.PastTutorial + Saved.Values(("WalnutCakeLv", 1)), game =>
            Visit(game, eTOWNBUILDING.Park, "OnClickSkip")),
    ];
}
