/*
 * Walks one game through each building that has a scene and records which of them open with a
 * conversation. The random source is replaced by one that draws the lowest value, which makes the
 * outcome repeatable. Each conversation found is matched with its place's own script and album
 * card, and the list of places is compared with the album's at the end.
 */
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;
using TinCan.Tests.Game.PlayThrough;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class ChatPlacesTests
{
    /// <summary>
    /// With every draw at its lowest, each visit that may open with a chat does, and with the streamer's. So the twenty
    /// buildings of the album's rows each play their own and open its card, and no other building plays one.
    /// </summary>
    [Fact]
    public void TheTwentyBuildingsOfTheAlbumOpenWithTheirOwnChatsAndNoOtherBuildingDoes()
    {
        using var game = Driver.Launched(
            PreparedSaves.PastTutorial + Saved.Values((DataMgr.CashKey, 50_000d), (DataMgr.ManaKey, 20), ("Fish0", 1)),
            configure: platform => platform with { Random = new Lowest() });
        var player = new Player(game);
        var cards = DataMgr.Instance._cardData;
        List<eTOWNBUILDING> chatted = [];

        foreach (var place in Enum.GetValues<eTOWNBUILDING>().Where(HasScene))
        {
            // Leaves the building of the previous round first; the town is then opened only if it
            // is not already on top.
            player.Leave();
            if (game.Top is not Town) game.Click("OpenTown");
            game.ClickThrough($"OnClickBuilding:{place}", "OnClickYes");
            // A place whose click does not lead into a building scene is passed over, and so must
            // not be among the album's places.
            if (PopupMgr.Instance.TownsObj is not TownBuilding) continue;
            if (game.Top is Conversation)
            {
                var chat = ConversationInfo.Instance.RandomConversationOf(place)?.Get(eEL1_ALBA.BJ);
                Assert.NotNull(chat);
                Assert.True(game.Sees(((DialogueLine)chat.Entries[0]).Text), $"{place}");
                Assert.True(cards.IsOpened(ConversationCardData.GetKeyOfTalk(place, eEL1_ALBA.BJ)));
                chatted.Add(place);
                game.Click("OnClickSkip");
            }
            Assert.IsAssignableFrom<TownBuilding>(game.Top);
        }

        // Sorted on both sides, because the walk follows the enum and the album may list its
        // places differently. A missing, extra or repeated place fails.
        Assert.Equal(ConversationCardData.TalkPlaces.Order(), chatted.Order());
    }

    /// <summary>
    /// A scene is created only to learn whether the type has one, and destroyed at once so that it
    /// does not linger beside the game under test.
    /// </summary>
    static bool HasScene(eTOWNBUILDING type)
    {
        var scene = TownBuildings.Create(type);
        scene?.Destroy();
        return scene is not null;
    }

    /// <summary>
    /// Only these two draws are fixed: Next(3, 9) gives 3 and NextDouble gives 0. Other overloads
    /// keep the behaviour of the base class.
    /// </summary>
    sealed class Lowest : Random
    {
        public override int Next(int minValue, int maxValue) => minValue;

        public override double NextDouble() => 0;
    }
}
