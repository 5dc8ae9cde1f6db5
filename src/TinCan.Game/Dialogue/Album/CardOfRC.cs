using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Dialogue.Album;

/// <summary>A part-timer's chat in one town building, played again over the building's hall.</summary>
public sealed class CardOfRC(eEL1_ALBA type, eTOWNBUILDING place) : AlbumCard($"{place}{type}")
{
    public eEL1_ALBA _type => type;

    public eTOWNBUILDING _place => place;

    public override string CardKey => ConversationCardData.GetKeyOfTalk(place, type);

    /// <summary>A part-timer the building never draws has no chat there: his card is an empty slot for good.</summary>
    public bool IsPlaceholder => Table?.Keys.Contains(type) != true;

    protected override DialogueScript? FindScript() => Table?.Get(type);

    RandomConversation? Table => ConversationInfo.Instance.RandomConversationOf(place);

    protected override Node PlacePicture() => AlbumPlaces.Of(place, CardSize);

    protected override void Replay()
    {
        Album.SetCardBG(place);
        Play(Script!, Album.img_cardBG);
    }
}
