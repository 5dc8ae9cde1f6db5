/*
 * Lists the screens of the park: its lobby, the exercise, the hiring talk and the can game.
 * StartPickingUpCans brings the can game to its start, Enter sets it going, and CollectCans then
 * steers by reading the game's own state frame by frame and pressing arrow keys. Most of the
 * others go through Visit, which enters the building and clicks the handlers named.
 */
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.PickUpCan;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Park() =>
    [
        new("town-park-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Park)),
        new("town-park-missions", PreparedSaves.Middle + Saved.Values(("PPY17-M", 1), ("PPY23-M", 1), ("PPY7-M", 1), ("PPY30-M", 1),
            ("PPY30-M-Cnt", 2), ("PPY19-M", 1), ("PPY31-M", 1)), game => Visit(game, eTOWNBUILDING.Park)),
        new("town-park-exercise", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Park, "OnClickExercise", seconds: 0.5)),
        new("town-park-exercise-stride", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Park, "OnClickExercise", seconds: 1.1)),
        new("town-park-hire", PreparedSaves.PastTutorial + Saved.Values(("WalnutCakeLv", 1)), game =>
        {
            // Enters the building without Visit and steps on only three times, so the picture is
            // taken while the talk is still open. The hired screen skips the talk instead.
            game.EnterBuilding(eTOWNBUILDING.Park);
            game.Click("OnClickNext", 3);
        }),
        new("town-park-hired", PreparedSaves.PastTutorial + Saved.Values(("WalnutCakeLv", 1)), game =>
            Visit(game, eTOWNBUILDING.Park, "OnClickSkip")),
        new("pick-up-can-monologue", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Park, "PlayPickUpCan")),
        new("pick-up-can-start", PreparedSaves.Middle + Saved.Values(("PucBestCnt", 12345)), StartPickingUpCans),
        new("pick-up-can-first", PreparedSaves.Middle, game =>
        {
            StartPickingUpCans(game);
            game.Key(Key.Enter);
            game.Wait(0.3);
        }),
        new("pick-up-can-play", PreparedSaves.Middle, game =>
        {
            StartPickingUpCans(game);
            game.Key(Key.Enter);
            CollectCans(game, 6);
        }),
        new("pick-up-can-end", PreparedSaves.Middle, game =>
        {
            StartPickingUpCans(game);
            game.Key(Key.Enter);
            CollectCans(game, 4);
            var play = game.Find<PickUpCan>();
            // Once CollectCans returns, no more keys are pressed, so the beggar keeps his way
            // until the game ends. If it ended earlier, the condition already holds and the wait
            // is over at once.
            game.WaitUntil(() => play._currentPlayState == ePLAYSTATE.Over, 30);
            game.Wait(1.2);
        }),
    ];

    static void StartPickingUpCans(Driver game)
    {
        Visit(game, eTOWNBUILDING.Park, "PlayPickUpCan", "NextPage");
        game.Wait(0.5);
    }

    // Steers the beggar from can to can by the arrow keys: of the three ways that do not turn him back, the one that keeps off
    // the fence and his trail and brings him nearest the can.
    static void CollectCans(Driver game, int cans)
    {
        var play = game.Find<PickUpCan>();
        (Vector2 Way, Key Key)[] ways = [(new(1, 0), Key.Right), (new(-1, 0), Key.Left), (new(0, 1), Key.Up), (new(0, -1), Key.Down)];
        var from = play._player.Position;
        // Ends as well when the play does, so cans is a goal and not a promise.
        while (play._canCount < cans && play._currentPlayState == ePLAYSTATE.Playing)
        {
            game.Wait(1.0 / 60);
            // Once a step, just after it. The next can is put down only as the last one joins the trail: meanwhile he heads
            // for the middle.
            if (play._player.Position == from) continue;
            // Remembered before the choice, so that the next decision waits until he has moved
            // again.
            from = play._player.Position;
            // The newest can is the last in the list, which must not be empty while _collision is
            // null.
            var target = play._player._collision is null ? play._spawner._cans[^1].Node.Position : Vector2.Zero;
            // Next is the place one cell on in each way, and a way is dropped if it lies beyond 7
            // cells across or 3 up or down, or within 10 of the trail. The rest are ranked by
            // distance across plus distance up. Heading right from the middle, with the can 2
            // cells left and 1 up, right and down both score 4 and up scores 2, so he turns up.
            // Ties go to the order of ways.
            var best = ways.Where(way => way.Way != -play._player._currentDir)
                .Select(way => (way.Key, Next: from + way.Way * SpawnerOfPickUpCan.CellSize))
                .Where(way => MathF.Abs(way.Next.X) <= 7 * SpawnerOfPickUpCan.CellSize && MathF.Abs(way.Next.Y) <= 3 * SpawnerOfPickUpCan.CellSize)
                .Where(way => !play._player._cans.Any(can => Vector2.Distance(can.Position, way.Next) < 10))
                .OrderBy(way => MathF.Abs(way.Next.X - target.X) + MathF.Abs(way.Next.Y - target.Y))
                .Select(way => (Key?)way.Key).FirstOrDefault();
            // The cast to Key? above makes an empty choice null and not the enum's zero value.
            // With no way open, no key is pressed and he keeps his direction.
            if (best is { } key) game.Key(key);
        }
    }
}
