/*
 * Lists the pictures of the boxing gym: its lobby and practice, then bouts from the start to a win
 * or a loss. Bout enters a match and starts it, and Punches hits until a condition holds. Many
 * fight pictures wait on the match's own state instead of a fixed time, so they follow the fight
 * however long it takes.
 */
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Boxing;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    // A beggar who has trained: strong enough to see a bout through to either end.
    static readonly Action<SaveFile> TrainedBoxer = Saved.Values(("Stamina", 60f), ("PunchPower", 60f));

    /// <summary>
    /// The save steers how a bout ends. Winning scenes add TrainedBoxer and throw punches; the
    /// scenes of going down and losing leave that training out, raise BoxingLv to 15 and press
    /// nothing after the start.
    /// </summary>
    static Screen[] BoxingGym() =>
    [
        new("town-boxing-gym-lobby", PreparedSaves.Middle + Saved.Values(("BoxingLv", 7)), game => Visit(game, eTOWNBUILDING.BoxingGym)),
        new("town-boxing-gym-missions", PreparedSaves.Middle + Saved.Values(("PPY11-M", 1), ("PPY17-M", 3)),
            game => Visit(game, eTOWNBUILDING.BoxingGym)),
        new("town-boxing-gym-jump-rope", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.BoxingGym, "PracticeJumpRope", seconds: 0.45)),
        new("town-boxing-gym-sand-bag", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.BoxingGym, "PracticeSandBag", seconds: 0.42)),
        new("town-boxing-gym-power-up", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.BoxingGym, "OpenPunchPowerUpWithAdsPopup")),
        new("town-boxing-gym-taped", PreparedSaves.Middle, game =>
        {
            Visit(game, eTOWNBUILDING.BoxingGym, "OpenPunchPowerUpWithAdsPopup", "OnClickShowAds");
            // The wait comes after the ad button, so the picture shows what follows the ad.
            game.Wait(20);
        }),
        new("boxing-start", PreparedSaves.Middle + Saved.Values(("BoxingLv", 12)),
            game => Visit(game, eTOWNBUILDING.BoxingGym, "PlayMatchBoxingMaster", seconds: 0.6)),
        new("boxing-mission-start", PreparedSaves.Middle + Saved.Values(("PPY11-M", 1)),
            game => Visit(game, eTOWNBUILDING.BoxingGym, "PlayBoxingMission", seconds: 0.6)),
        new("boxing-fight", PreparedSaves.Middle + TrainedBoxer + Saved.Values(("BoxingLv", 12)), game =>
        {
            // The bout runs 0.45 seconds before the punch, and the picture comes three frames
            // after the key.
            Bout(game, 0.45);
            game.Key(Key.J);
            game.Frames(3);
        }),
        new("boxing-swing", PreparedSaves.Middle + TrainedBoxer + Saved.Values(("BoxingLv", 12)), game =>
        {
            Bout(game, 0);
            // The match is looked up only after Bout has opened it.
            var match = game.Find<MatchBoxingMaster>();
            // Waits for the opponent's attack, with a limit of 5, then goes four frames further
            // into the swing.
            game.WaitUntil(() => match._boxingMaster._bAttack, 5);
            game.Frames(4);
        }),
        new("boxing-knock-out", PreparedSaves.Middle + TrainedBoxer, game =>
        {
            Bout(game, 0);
            // The condition is checked before each punch, so punching stops as soon as the
            // opponent is down, and the 1.2 seconds that follow pass without another hit.
            Punches(game, () => game.Find<MatchBoxingMaster>()._boxingMaster._bDown);
            game.Wait(1.2);
        }),
        new("boxing-won", PreparedSaves.Middle + TrainedBoxer + Saved.Values(("BoxingLv", 3)), game =>
        {
            Bout(game, 0);
            // Over says that the bout has ended, not who won; boxing-lost waits for the same
            // state. The win rests on the trained save and the low BoxingLv of 3.
            Punches(game, () => game.Find<MatchBoxingMaster>()._currentPlayState == ePLAYSTATE.Over);
            game.Wait(1.2);
        }),
        new("boxing-down", PreparedSaves.Middle + Saved.Values(("BoxingLv", 15)), game =>
        {
            Bout(game, 0);
            var match = game.Find<MatchBoxingMaster>();
            // Here _punch is the player's side, where the knock-out picture watches _boxingMaster.
            game.WaitUntil(() => match._punch._bDown, 30);
            game.Wait(1);
        }),
        new("boxing-lost", PreparedSaves.Middle + Saved.Values(("BoxingLv", 15)), game =>
        {
            Bout(game, 0);
            var match = game.Find<MatchBoxingMaster>();
            game.WaitUntil(() => match._currentPlayState == ePLAYSTATE.Over, 30);
            game.Wait(1.2);
        }),
        new("boxing-mission-won", PreparedSaves.Middle + TrainedBoxer + Saved.Values(("PPY11-M", 1)), game =>
        {
            // Repeats Bout's steps by hand, because Bout enters through PlayMatchBoxingMaster and
            // this bout needs the mission's button.
            Visit(game, eTOWNBUILDING.BoxingGym, "PlayBoxingMission", seconds: 0.5);
            game.Key(Key.Space);
            Punches(game, () => game.Find<MatchBoxingMaster>()._currentPlayState == ePLAYSTATE.Over);
            game.Wait(1.2);
        }),
    ];

    /// <summary>
    /// Enters an ordinary match, starts it with Space and lets it run for the given time; zero
    /// leaves the waiting to the caller.
    /// </summary>
    static void Bout(Driver game, double seconds)
    {
        Visit(game, eTOWNBUILDING.BoxingGym, "PlayMatchBoxingMaster", seconds: 0.5);
        // Space begins the bout, so boxing-start, which never presses it, shows the moment before.
        game.Key(Key.Space);
        game.Wait(seconds);
    }

    // Both hands on the keys at twelve punches a second, until something is so.
    static void Punches(Driver game, Func<bool> until)
    {
        // Left-hand and right-hand keys alternate, and no key comes again until the other seven
        // have been pressed: punch 8 is A once more.
        Key[] keys = [Key.A, Key.J, Key.S, Key.K, Key.D, Key.L, Key.F, Key.Semicolon];
        // The cap ends the loop if the condition never holds; at twelve punches a second, 3000
        // last about 250 seconds. The method then returns normally, without telling the caller
        // which of the two stopped it.
        for (int i = 0; i < 3000 && !until(); i++)
        {
            game.Key(keys[i % keys.Length]);
            game.Frames(4);
        }
    }
}
