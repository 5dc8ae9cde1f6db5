/*
 * Lists the pictures of the bank's lobby, its deposit and withdrawal windows, and a hiring talk.
 * Banked writes its values after the middle game's, so its cash of 3.2e10 replaces the 64,250,000
 * set there.
 */
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// Banked takes doubles, so 1_234_567 is stored as a double even though it is written as a
    /// whole number.
    /// </summary>
    static Screen[] Bank() =>
    [
        new("town-bank-lobby", Banked(2.5e9, 1_234_567) + Saved.Values(("PPY14-M", 1), ("PPY24-M", 1)), game =>
            Visit(game, eTOWNBUILDING.Bank)),
        new("town-bank-deposit", Banked(0, 0), game => Visit(game, eTOWNBUILDING.Bank, "OnClickBankSave", "OnClick1billion", "OnClick100million")),
        new("town-bank-withdrawal", Banked(2.5e9, 1_234_567), game => Visit(game, eTOWNBUILDING.Bank, "OnClickBankWithdrawal")),
        new("town-bank-hire", PreparedSaves.PastTutorial + Saved.Values(("HotdogLv", 1)), game =>
        {
            game.EnterBuilding(eTOWNBUILDING.Bank);
            game.Click("OnClickNext", 2);
        }),
    ];

    /// <summary>A game in the middle, with a deposit and its interest in the bank.</summary>
    static Action<SaveFile> Banked(double deposit, double interest) =>
        PreparedSaves.Middle + Saved.Values(("Deposit", deposit), ("InterestRate", interest), (DataMgr.CashKey, 3.2e10));
}
