using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] AmusementPark() =>
    [
        new("town-amusement-park-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.AmusementPark)),
        new("town-amusement-park-missions", PreparedSaves.Middle + Saved.Values(("PPY3-M", 1), ("PPY26-M", 1), ("PPY26-M-Cnt", 1), ("PPY27-M", 1)),
            game => Visit(game, eTOWNBUILDING.AmusementPark)),
    ];
}
