/*
 * Gives the gallery its pictures of the chipmunk wheel game. StartWheel opens it and finds its
 * node, PlayWheel also clicks to begin, and WheelCatcher then plays on that node. PlayWheel is
 * evaluated as an argument, so the click comes before the catcher's first move.
 */
using TinCan.Game.Minigames.ChipmunkWheel;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Wheel() =>
    [
        new("wheel-monologue", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.AmusementPark, "PlayChipmunkWheel")),
        new("wheel-start", PreparedSaves.Middle, game => StartWheel(game)),
        new("wheel-first-coins", PreparedSaves.Middle, game => WheelCatcher.Play(game, PlayWheel(game), 1.2)),
        new("wheel-play", PreparedSaves.Middle, game => WheelCatcher.Play(game, PlayWheel(game), 7)),
        new("wheel-full", PreparedSaves.Middle, game => WheelCatcher.Play(game, PlayWheel(game), 17)),
        new("wheel-end", PreparedSaves.Middle, game =>
        {
            WheelCatcher.Play(game, PlayWheel(game), 21);
            game.Wait(1.2);
        }),
    ];

    static PlayChipmunkWheel StartWheel(Driver game)
    {
        Visit(game, eTOWNBUILDING.AmusementPark, "PlayChipmunkWheel", "NextPage", "NextPage");
        game.Wait(0.5);
        return game.Find<PlayChipmunkWheel>();
    }

    static PlayChipmunkWheel PlayWheel(Driver game)
    {
        // The node is found before the click and handed on after it, so this holds only while the
        // click leaves the same node in place.
        var wheel = StartWheel(game);
        game.Click("OnClickPlayGame");
        return wheel;
    }
}
