/*
 * Supplies the gallery's entries for the town's gym: the lobby, the two presses and the weight
 * lifting game. Saved values set the lifting level, strength and mission progress before a script
 * runs. The lifting entries share StartLifting, then press Enter and drum at the keys. How long
 * and how hard they drum, together with Strength, decides whether the weight is held, lifted or
 * dropped.
 */
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.WeightLifting;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Fitness() =>
    [
        new("town-fitness-lobby", PreparedSaves.Middle + Saved.Values(("WeightLiftingLv", 7), ("FtAttendenceCnt", 12)),
            game => Visit(game, eTOWNBUILDING.Fitness)),
        new("town-fitness-missions", PreparedSaves.Middle + Saved.Values(("PPY12-M", 1), ("PPY12-M-Cnt", 3), ("PPY33-M", 1),
            ("WeightLiftingLv", 6)), game => Visit(game, eTOWNBUILDING.Fitness)),
        new("town-fitness-arm-press", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Fitness, "PlayArmPress", seconds: 0.8)),
        new("town-fitness-leg-press", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Fitness, "PlayLegPress", seconds: 0.9)),
        new("town-fitness-certificate", PreparedSaves.Middle + Saved.Values(("PPY12-M", 1), ("PPY12-M-Cnt", 4)), game =>
        {
            // The press is left by Escape shortly after it starts, and the certificate shows once
            // it has closed.
            Visit(game, eTOWNBUILDING.Fitness, "PlayLegPress", seconds: 0.5);
            game.Key(Key.Escape);
            game.Wait(0.6);
        }),
        new("weight-lifting-start", PreparedSaves.Middle + Saved.Values(("WeightLiftingLv", 12)), StartLifting),
        new("weight-lifting-play", PreparedSaves.Middle + Saved.Values(("WeightLiftingLv", 12), ("Strength", 80f)), game =>
        {
            StartLifting(game);
            game.Key(Key.Enter);
            game.Drum(4, 14);
        }),
        new("weight-lifting-hold", PreparedSaves.Middle + Saved.Values(("WeightLiftingLv", 12), ("Strength", 80f)), game =>
        {
            StartLifting(game);
            game.Key(Key.Enter);
            var lift = game.Find<WeightLifting>();
            // The drumming sits inside the condition: while fewer than two lights are lit, || goes
            // on to drum for another 0.5. A Drum that returns 0 would end the wait as well.
            game.WaitUntil(() => lift._timer.LitCount >= 2 || game.Drum(0.5, 14) == 0, 20);
        }),
        new("weight-lifting-lifted", PreparedSaves.Middle + Saved.Values(("WeightLiftingLv", 12), ("Strength", 80f)), game =>
        {
            StartLifting(game);
            game.Key(Key.Enter);
            var lift = game.Find<WeightLifting>();
            // Drums on in the same way, but until the play state is Over, so the wait after it
            // starts from the end of the lift.
            game.WaitUntil(() => lift._currentPlayState == ePLAYSTATE.Over || game.Drum(0.5, 14) == 0, 22);
            game.Wait(1.2);
        }),
        new("weight-lifting-dropped", PreparedSaves.Middle + Saved.Values(("WeightLiftingLv", 12), ("Strength", 30f)), game =>
        {
            StartLifting(game);
            game.Key(Key.Enter);
            // A Strength of 30 instead of 80 and a drumming of 8 instead of 14 make the lift fail.
            game.Drum(21, 8);
            game.Wait(1.2);
        }),
    ];

    /// <summary>
    /// Stops before Enter is pressed, so it serves as a whole entry by itself and as the first step
    /// of the others.
    /// </summary>
    static void StartLifting(Driver game)
    {
        Visit(game, eTOWNBUILDING.Fitness, "PlayWeightLifting");
        game.Wait(0.5);
    }
}
