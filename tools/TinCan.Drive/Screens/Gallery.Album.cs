/*
 * Lists the pictures of the conversation album: closed, half open, full, and three cards being
 * replayed. Each screen pairs a save with the steps that lead from the main screen to the moment
 * shown. WithCards prepares the saves by setting the key of each card it opens to true on top of
 * the late game.
 */
using TinCan.Game.Dialogue.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Album() =>
    [
        new("album-closed", PreparedSaves.PastTutorial, Clicking("OpenRandomConversationPopup")),
        new("album-half", WithCards(everyOther: true), Clicking("OpenRandomConversationPopup")),
        new("album-half-further", WithCards(everyOther: true), game =>
        {
            game.Click("OpenRandomConversationPopup");
            game.Scroll(640, 400, 12);
        }),
        new("album-full", WithCards(everyOther: false), game =>
        {
            // A longer scroll than the half-open album's 12, to show cards further down.
            game.Click("OpenRandomConversationPopup");
            game.Scroll(640, 400, 40);
        }),
        new("album-replay-chat", WithCards(everyOther: false), game =>
        {
            game.ClickThrough("OpenRandomConversationPopup", "OnClickCard:BankDirector");
            game.Click("OnClickNext", 2);
            game.Wait(0.5);
        }),
        new("album-replay-store", WithCards(everyOther: false), game =>
        {
            game.ClickThrough("OpenRandomConversationPopup", "OnClickCard:Takoyaki");
            game.Wait(0.5);
        }),
        new("album-replay-mission", WithCards(everyOther: false), game =>
        {
            game.ClickThrough("OpenRandomConversationPopup", "OnClickCard:PPY17");
            game.Click("OnClickSkip");
            // The skip gets a tenth of a second to take effect before the next button is clicked.
            game.Wait(0.1);
            game.Click("OnClickNext", 1);
            game.Wait(0.5);
        }),
    ];

    /// <summary>Every card of the album opened, or every other one.</summary>
    static Action<SaveFile> WithCards(bool everyOther) => PreparedSaves.Late + (Action<SaveFile>)(save =>
    {
        // Card keys come from the game's own data, in its order, so new cards join without a
        // change here. With everyOther, even positions are opened: of five cards, the first, third
        // and fifth.
        var keys = new ConversationCardData().Values.Select(value => value.Key).ToList();
        for (int i = 0; i < keys.Count; i++)
            if (!everyOther || i % 2 == 0) save.Game.SetBool(keys[i], true);
    });
}
