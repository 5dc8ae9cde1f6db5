/*
 * Builds the screens of the river and the aquarium, pairing a name and a starting save with the
 * steps that bring the game to the moment to be pictured. Visit opens the building and clicks its
 * buttons, which is enough for the lobbies, the cooking and the fish book. The fishing screens go
 * on from there: StartFishing has to come first, since it opens the game whose player
 * CastUntilABite looks up. After that the steps read the casting or play state to tell how far the
 * fishing has come.
 */
using TinCan.Game.Minigames.Fishing;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    // Some fish of most kinds in stock, none of the whale yet.
    static readonly (string, object)[] SomeFish = [.. Enumerable.Range(0, 13).Select(kind => ($"Fish{kind}", (object)(kind % 4 + 1)))];

    /// <summary>
    /// Fish0 to Fish13 with 3 of each, one kind more than SomeFish, whose counts run 1, 2, 3, 4 and
    /// round again, so that Fish4 has 1.
    /// </summary>
    static readonly (string, object)[] EveryFish = [.. Enumerable.Range(0, 14).Select(kind => ($"Fish{kind}", (object)3))];

    static Screen[] River() =>
    [
        new("town-river-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.River)),
        new("town-river-missions", PreparedSaves.Middle + Saved.Values([("PPY13-M", 1), ("PPY17-M", 4), ("PPY35-M", 1), .. SomeFish]),
            game => Visit(game, eTOWNBUILDING.River)),
        new("river-fishing-start", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.River, "OnClickFishing")),
        new("river-fishing-cast", PreparedSaves.Middle, game =>
        {
            StartFishing(game);
            game.Key(Key.Space);
            // No bite is waited for, so the picture falls 0.6 seconds after the cast.
            game.Wait(0.6);
        }),
        new("river-fishing-reeling", PreparedSaves.Middle, game =>
        {
            StartFishing(game);
            CastUntilABite(game);
            game.Drum(0.8, 6);
        }),
        new("river-fishing-landed", PreparedSaves.Middle + Saved.Values(("FishingPower", 90f)), game =>
        {
            StartFishing(game);
            var player = game.Find<FishingGame>()._player;
            CastUntilABite(game);
            while (player._castingState == eCASTINGSTATE.Reeling) game.Drum(0.2, 10);
            // The reeling is over by now, so this waits for its outcome: the rod Ready again, or
            // its length under 320.
            game.WaitUntil(() => player._castingState == eCASTINGSTATE.Ready || player.RodLength < 320, 5);
        }),
        new("river-fishing-end", PreparedSaves.Middle + Saved.Values(("FishingPower", 90f)), game =>
        {
            StartFishing(game);
            var fishing = game.Find<FishingGame>();
            while (fishing._currentPlayState == Game.Minigames.ePLAYSTATE.Playing) game.Drum(0.5, 8);
            game.Wait(1.2);
        }),
        new("river-cooking", PreparedSaves.Middle + Saved.Values([.. SomeFish, ("CookedCnt", 4)]),
            game => Visit(game, eTOWNBUILDING.River, "OnClickCooking")),
        new("river-cooked", PreparedSaves.Middle + Saved.Values(EveryFish), game => Visit(game, eTOWNBUILDING.River, 0.8, "OnClickCooking", "OnClickCooking")),
        new("river-fish-book", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.River, "OnClickIllustration")),
        new("town-aquarium-lobby", PreparedSaves.Middle + Saved.Values(SomeFish), game => Visit(game, eTOWNBUILDING.Aquarium)),
        new("aquarium-pool", PreparedSaves.Middle + Saved.Values(EveryFish),
            game => Visit(game, eTOWNBUILDING.Aquarium, 3, "OnClickAppreciateFish")),
        new("aquarium-touch", PreparedSaves.Middle + Saved.Values(EveryFish), game =>
        {
            Visit(game, eTOWNBUILDING.Aquarium, 3, "OnClickAppreciateFish");
            game.Tap(640, 420);
            game.Wait(0.8);
        }),
    ];

    static void StartFishing(Driver game)
    {
        Visit(game, eTOWNBUILDING.River, "OnClickFishing");
        game.Wait(0.5);
        // Enter leaves the start page that "river-fishing-start" pictures, so the wait has to come
        // before it.
        game.Key(Key.Enter);
    }

    // Casts again each time the line is back up, until a fish bites.
    static void CastUntilABite(Driver game)
    {
        var player = game.Find<FishingGame>()._player;
        // Looks about every 0.1 seconds and casts only when Ready, which leaves a line that is
        // already out alone. After 40 tries, some 4 seconds of waiting, it returns whatever the
        // state.
        for (int tries = 0; player._castingState != eCASTINGSTATE.Reeling && tries < 40; tries++)
        {
            if (player._castingState == eCASTINGSTATE.Ready) game.Key(Key.Space);
            game.Wait(0.1);
        }
    }
}
