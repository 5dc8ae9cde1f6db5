/*
 * Builds the screens of the taekwondo gym: its lobby, practice and the martial test with its
 * results. StartMartial enters the gym, begins the chosen kind of test and hands back the running
 * one. MartialStriker then plays it, and a limit on its strikes is what makes a screen show a
 * failure. Steps that wait for a result watch the popup of that same test.
 */
using TinCan.Game.Minigames.MartialTest;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// Shared by the screens that need the pupil to have trained; "martial-passed" sets MartialNum
    /// to 0 instead, with the same attendance.
    /// </summary>
    static readonly Action<SaveFile> Trained = PreparedSaves.Middle + Saved.Values(("MartialNum", 8), ("TkAttendenceCnt", 10));

    static Screen[] Taekwondo() =>
    [
        new("taekwondo-lobby", Trained, game => Visit(game, eTOWNBUILDING.TaekwondoGym)),
        new("taekwondo-missions", PreparedSaves.Middle + Saved.Values(("MartialNum", 4), ("TkAttendenceCnt", 3), ("PPY10-M", 1),
            ("PPY17-M", 2), ("PPY21-M", 1)), game => Visit(game, eTOWNBUILDING.TaekwondoGym)),
        new("taekwondo-kick", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.TaekwondoGym, "PracticeKick", seconds: 0.45)),
        new("taekwondo-fist", Trained, game => Visit(game, eTOWNBUILDING.TaekwondoGym, "PracticeFist", seconds: 0.2)),
        new("martial-start", Trained, game =>
        {
            Visit(game, eTOWNBUILDING.TaekwondoGym, "PlayMartialTest");
            game.Wait(0.5);
        }),
        new("martial-mission-start", PreparedSaves.Middle + Saved.Values(("PPY10-M", 1)), game =>
        {
            Visit(game, eTOWNBUILDING.TaekwondoGym, "PlayMartialTestMission10");
            game.Wait(0.5);
        }),
        new("martial-play", Trained, game =>
        {
            var test = StartMartial(game, "PlayMartialTest");
            // Stops early with 9, where the finished tests are given 60 to 120, so the test is
            // still under way.
            MartialStriker.Play(game, test, 9);
        }),
        new("martial-passed", PreparedSaves.Middle + Saved.Values(("MartialNum", 0), ("TkAttendenceCnt", 10)), game =>
        {
            var test = StartMartial(game, "PlayMartialTest");
            MartialStriker.Play(game, test, 120);
            game.Wait(2);
        }),
        new("martial-failed", Trained, game =>
        {
            var test = StartMartial(game, "PlayMartialTest");
            // At most 12 strikes are made, too few to pass, so the test ends in a failure.
            MartialStriker.Play(game, test, 60, mostStrikes: 12);
            // The striker may be done before the test is, so the popup is waited for, and the wait
            // below lets it settle.
            game.WaitUntil(() => test._testResultPopup.IsVisible, 30);
            game.Wait(1.2);
        }),
        new("martial-mission-won", PreparedSaves.Middle + Saved.Values(("PPY10-M", 1)), game =>
        {
            var test = StartMartial(game, "PlayMartialTestMission10");
            MartialStriker.Play(game, test, 90);
            game.Wait(1.5);
        }),
        new("martial-practice-failed", PreparedSaves.Middle, game =>
        {
            var test = StartMartial(game, "PlayMartialPT");
            MartialStriker.Play(game, test, 60, mostStrikes: 6);
            // Practice reports in a popup of its own, not in the one that "martial-failed" waits
            // for.
            game.WaitUntil(() => test._practiceResultPopup.IsVisible, 30);
            game.Wait(1.2);
        }),
    ];

    static MartialTest StartMartial(Driver game, string play)
    {
        // The button named by play decides the kind of test: the full one, the mission's or
        // practice.
        Visit(game, eTOWNBUILDING.TaekwondoGym, play);
        game.Wait(0.5);
        // Enter leaves the start page, which "martial-start" pictures after the same steps without
        // it.
        game.Key(Key.Enter);
        return game.Find<MartialTest>();
    }
}
