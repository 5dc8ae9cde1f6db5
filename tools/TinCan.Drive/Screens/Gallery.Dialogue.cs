/*
 * Supplies the gallery's entries for conversations: plain, framed, chat, message, special events
 * and mission offers. Nearly all go through Converse, which shows a script and clicks forward to a
 * chosen entry. The episode is the exception, as it starts its own conversation inside the
 * district. Special events are shown from small scripts put together on the spot.
 */
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Districts.Ratings;
using TinCan.Game.Economy.FirstDistrict;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// Looked up on each use, so ConversationInfo is first needed when an entry runs and not when
    /// the list is built.
    /// </summary>
    static DialogueScript Opening => ConversationInfo.Instance.EmptyLot.Get("Tutorial1");

    static Screen[] Dialogue() =>
    [
        new("conversation-beggar", PreparedSaves.PastTutorial, game => Converse(game, Opening, entry: 2)),
        new("conversation-other", PreparedSaves.PastTutorial, game => Converse(game, Opening, entry: 7)),
        new("conversation-episode", PreparedSaves.Late, game =>
        {
            game.EnterDistrict();
            MichelinEpisode.Play(50);
            // The episode has put up its own conversation, so the script clicks forward here and
            // not through Converse.
            game.Click("OnClickNext", 6);
            game.Wait(0.5);
        }),
        new("conversation-frame-beggar", PreparedSaves.PastTutorial, game => Converse(game, Opening, entry: 2, inFrames: true)),
        new("conversation-frame-other", PreparedSaves.PastTutorial, game => Converse(game, Opening, entry: 7, inFrames: true)),
        new("conversation-chat", PreparedSaves.PastTutorial, game =>
            Converse(game, ConversationInfo.Instance.RamenOfRC.Get(eEL1_ALBA.BJ)!, entry: 4)),
        new("conversation-message", PreparedSaves.PastTutorial, game =>
            Converse(game, ConversationInfo.Instance.Employ.Get("Trainer"), entry: 8)),
        new("conversation-dental", PreparedSaves.PastTutorial, game =>
        {
            // A script of one entry needs no Next click, hence entry 0. The dots then move the
            // event itself along.
            Converse(game, new(new SpecialEntry(SpecialEvent.ExceptionalDental, "False")), entry: 0);
            game.Click("OnClickDot", 2);
        }),
        new("conversation-grandma", PreparedSaves.PastTutorial, game =>
        {
            SpecialEntry begin = new(SpecialEvent.ExceptionalGrandMa1, "True");
            SpecialEntry end = new(SpecialEvent.ExceptionalGrandMa2, "True");
            // Entries count from 0: two Next clicks pass the ordinary line and begin, and stop at
            // end.
            Converse(game, new(Opening.Entries[1], begin, end), entry: 2);
            game.Click("OnClickDot", 4);
        }),
        new("conversation-grandma-story", PreparedSaves.PastTutorial, game =>
            Converse(game, ConversationInfo.Instance.Mission.Get("PPY13-M2"), entry: 117)),
        new("conversation-mission-offer", PreparedSaves.PastTutorial, game =>
            Converse(game, ConversationInfo.Instance.RealEstate.Get("PPY8", RealEstateOfConversation.MissionOffer), entry: 9)),
    ];

    /// <summary>
    /// A conversation opens on entry 0, so the entry wanted is also the number of Next clicks. It
    /// must lie within the script.
    /// </summary>
    static void Converse(Driver game, DialogueScript script, int entry, bool inFrames = false)
    {
        if (inFrames) UIMgr.Instance.ShowFrameConversation(script, script.Keys);
        else UIMgr.Instance.ShowConversation(script, script.Keys);
        game.Click("OnClickNext", entry);
        game.Wait(0.5);
    }
}
