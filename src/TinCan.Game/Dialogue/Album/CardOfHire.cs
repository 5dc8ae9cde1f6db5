/*
 * Gives the album card of one part-timer's hire its saved key, script and picture, finding the
 * script by the enum member's name.
 */
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Dialogue.Album;

/// <summary>A part-timer's hiring talk, played again in the building where he was hired.</summary>
public sealed class CardOfHire(eEL1_ALBA type) : AlbumCard($"{type}")
{
    public eEL1_ALBA _type => type;

    public override string CardKey => ConversationCardData.GetKeyOfHire(type);

    protected override DialogueScript? FindScript() => ConversationInfo.Instance.Employ.Find($"{type}");

    protected override Node PlacePicture() => AlbumPlaces.Of(AlbumPlaces.HiredAt(type), CardSize);

    protected override void Replay()
    {
        // Comes first, as it refills and shows the backdrop that Play then hands to the
        // conversation.
        Album.SetCardBG(type);
        Play(Script!, Album.img_cardBG);
    }
}
