/*
 * Lists the screens of the minigames at the wall and the beach, each on the middle save or a
 * variant of it. StartBegging and StartSea go through the building and the monologue to the start
 * of a game, PlaySea then plays the beach, and PickCat plays the coin game through to a choice.
 * Screens of one game share the same opening and differ in how long they play or what they wait
 * for. The beach screens press Enter after StartSea, which itself stops before play begins.
 */
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Minigames() =>
    [
        new("town-wall-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Wall)),
        new("wall-beg-monologue", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Wall, "PlayBegWall")),
        new("wall-beg-start", PreparedSaves.Middle, StartBegging),
        new("wall-beg-play", PreparedSaves.Middle, game =>
        {
            StartBegging(game);
            game.Drum(9, 6);
        }),
        new("wall-beg-fever", PreparedSaves.Middle, game =>
        {
            StartBegging(game);
            game.Drum(16.5, 9);
        }),
        new("wall-beg-end", PreparedSaves.Middle, game =>
        {
            StartBegging(game);
            // Drums for far longer than the play and fever screens do, and then waits a little so
            // that the ending has time to appear.
            game.Drum(31, 9);
            game.Wait(1.2);
        }),
        new("wall-coins-start", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Wall, "PlayFindCoins")),
        new("wall-coins-hidden", PreparedSaves.Middle, game =>
        {
            Visit(game, eTOWNBUILDING.Wall, "PlayFindCoins", "OnClickPlayGame");
            game.Wait(3);
        }),
        new("wall-coins-shuffle", PreparedSaves.Middle, game =>
        {
            Visit(game, eTOWNBUILDING.Wall, "PlayFindCoins", "OnClickPlayGame");
            // Same opening as the hidden screen above. Only the longer wait carries it from the
            // hiding into the shuffle, so both waits depend on the timing of that animation.
            game.Wait(7.3);
        }),
        new("wall-coins-pick", PreparedSaves.Middle, game =>
        {
            Visit(game, eTOWNBUILDING.Wall, "PlayFindCoins", "OnClickPlayGame");
            var cats = game.Find<Game.Minigames.CoinFinding.Cats>();
            // Waits for the shuffle's own end and not for a fixed time, so a change in its length
            // does not spoil the screen as long as it stays within the limit of 40.
            game.WaitUntil(() => cats.IsOver, 40);
            game.Wait(0.2);
        }),
        new("wall-coins-found", PreparedSaves.Middle, game => PickCat(game, right: true)),
        new("wall-coins-result", PreparedSaves.Middle, game =>
        {
            PickCat(game, right: true);
            game.Click("OpenFindCoinsResult");
            game.Wait(0.6);
        }),
        new("wall-coins-wrong", PreparedSaves.Middle, game => PickCat(game, right: false)),
        new("wall-coins-mission-start", Bracelet, game => Visit(game, eTOWNBUILDING.Wall, "PlayFindCoinsMissionGame")),
        new("wall-coins-mission-won", Bracelet, game => PickCat(game, right: true, "PlayFindCoinsMissionGame")),
        new("wall-coins-mission-lost", Bracelet, game =>
        {
            PickCat(game, right: false, "PlayFindCoinsMissionGame");
            game.Wait(1.1);
        }),
        new("town-wall-missions", Bracelet + Saved.Values(("PPY1-M", 1), ("PPY20-M", 1), ("PPY18-M", 1), ("FindCoinsLv", 6)), game =>
            Visit(game, eTOWNBUILDING.Wall)),
        new("sea-monologue", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.SubwayStation, "PlaySeaGame")),
        new("sea-start", PreparedSaves.Middle, StartSea),
        new("sea-wave", PreparedSaves.Middle, game =>
        {
            StartSea(game);
            game.Key(Key.Enter);
            game.Wait(0.45);
        }),
        new("sea-play", PreparedSaves.Middle, game =>
        {
            StartSea(game);
            game.Key(Key.Enter);
            PlaySea(game, 6.5);
        }),
        new("sea-chest", PreparedSaves.Middle, game =>
        {
            StartSea(game);
            game.Key(Key.Enter);
            PlaySea(game, 11.3);
            game.Drum(0.3, 20);
        }),
        new("sea-grip", PreparedSaves.Middle, game =>
        {
            StartSea(game);
            game.Key(Key.Enter);
            var sea = game.Find<Game.Minigames.Sea.Sea>();
            // The crab is read only once no wave is running, because && stops at the first false.
            // By then _crab must be set: the ! only quiets the compiler and checks nothing at run
            // time.
            game.WaitUntil(() => !sea._bWaving && sea._coinSpawner._crab!.IsVisible, 30);
            PlaySea(game, 1);
            // The crab's place is read after the second of play above, just before the tap, so
            // that a crab that has moved meanwhile is still hit. Tap takes pixels, hence the
            // conversion.
            var crab = Canvas.ToPixel(sea._coinSpawner._crab!.ToWorld(Vector2.Zero));
            game.Tap(crab.X, crab.Y);
            game.Wait(0.3);
        }),
        new("sea-end", PreparedSaves.Middle, game =>
        {
            StartSea(game);
            game.Key(Key.Enter);
            PlaySea(game, 31);
            game.Wait(1.2);
        }),
    ];

    static void StartSea(Driver game)
    {
        // The sea-monologue screen makes the same visit without the two NextPage clicks, so a
        // change in the number of pages has to be matched here.
        Visit(game, eTOWNBUILDING.SubwayStation, "PlaySeaGame", "NextPage", "NextPage");
        game.Wait(0.5);
    }

    /// <summary>Works the beach as a player would: a touch on the thickest spot of coins every half second.</summary>
    static void PlaySea(Driver game, double seconds)
    {
        var sea = game.Find<Game.Minigames.Sea.Sea>();
        // Plays in whole rounds of half a second, so the time is rounded up: 6.5 gives 13 rounds,
        // while 11.3 gives 23 rounds, or 11.5 seconds.
        for (double played = 0; played < seconds; played += 0.5)
        {
            // Coins that are hidden or already up are left out. During a wave, or with no coin
            // left, the round is only waited out.
            var coins = sea._coinSpawner.Coins.Where(coin => coin.IsVisible && !coin._bUp).ToList();
            if (!sea._bWaving && coins.Count > 0)
            {
                // Scores a coin by how many coins lie less than 70 away, itself included, so the
                // score is at least 1. On a tie the first in the list wins.
                var richest = coins.MaxBy(coin => coins.Count(other => Vector2.Distance(other.Position, coin.Position) < 70))!;
                var pixel = Canvas.ToPixel(richest.Position);
                game.Tap(pixel.X, pixel.Y);
                // Waits two frames of a sixtieth of a second less than the other branch, about
                // 0.467 seconds, to allow for the tap and keep the rounds even.
                game.Wait(0.5 - 2.0 / 60);
            }
            else game.Wait(0.5);
        }
    }

    /// <summary>
    /// Value 1 puts the mission of property 22 under way, where Estate writes 2 for a cleared one.
    /// The mission's own game is then started by PlayFindCoinsMissionGame.
    /// </summary>
    static readonly Action<SaveFile> Bracelet = PreparedSaves.Middle + Saved.Values(("PPY22-M", 1));

    /// <summary>Plays the cats' shuffle to its end and picks the cat with the prize, or the one beside it.</summary>
    static void PickCat(Driver game, bool right, string play = "PlayFindCoins")
    {
        Visit(game, eTOWNBUILDING.Wall, play, "OnClickPlayGame");
        var cats = game.Find<Game.Minigames.CoinFinding.Cats>();
        game.WaitUntil(() => cats.IsOver, 40);
        // Relies on a cat with _bHide set, as FindIndex gives -1 when there is none. It is read
        // after the shuffle, from the list whose index CatUp takes.
        int hider = cats.All.ToList().FindIndex(cat => cat._bHide);
        // The remainder wraps the neighbour of the last cat round to the first: were CatCount 3
        // and the prize under cat 2, the wrong pick would be cat 0.
        game.Click($"CatUp:{(right ? hider : (hider + 1) % Game.Minigames.CoinFinding.Cats.CatCount)}");
        game.Wait(0.8);
    }

    static void StartBegging(Driver game)
    {
        Visit(game, eTOWNBUILDING.Wall, "PlayBegWall", "NextPage");
        game.Wait(0.5);
    }
}
