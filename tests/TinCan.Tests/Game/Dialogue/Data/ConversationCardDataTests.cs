/*
 * Records conversations through the different Receive methods and checks, after AfterCrash has
 * given the data anew, that exactly the matching card flags are set.
 */
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.Dialogue.Data;

public sealed class ConversationCardDataTests : RecordTest
{
    [Fact]
    public void EachConversationOpensItsOwnCardAndMichelinCardsAreNotCounted()
    {
        var album = Launch()._cardData;
        album.ReceiveOpend(eTOWNBUILDING.Bank, eEL1_ALBA.Director);
        album.ReceiveOpend(ConversationCardData.Tutorial);
        album.ReceiveHireOpend(eEL1_ALBA.BJ);
        album.ReceiveOpend("PPY9");
        album.ReceiveOpend("PPY15");
        album.ReceiveMichelinOpend("10");
        // The beggar has no hire card, and asking for one throws.
        Assert.Throws<KeyNotFoundException>(() => album.ReceiveHireOpend(eEL1_ALBA.Beggar));

        album = AfterCrash()._cardData;
        Assert.Equal(
            ["CardFV", "CardBJ", "CardPPY9", "BankDirector", "MicLv10"],
            album.Values.Where(card => card.Value is true).Select(card => card.Key));
        // Five flags are set, but MicLv10 is left out of the count.
        Assert.Equal(4, album.GetOpendCardCount());
    }
}
