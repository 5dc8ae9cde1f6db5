using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Dialogue.Album;

/// <summary>The first district's opening, or the opening of one of its stores, played again on the empty lot.</summary>
public sealed class CardOfEmptyLotBuild(eEL1_STORETYPE type) : AlbumCard(type == ConversationCardData.Tutorial ? "FV" : $"{type}")
{
    public eEL1_STORETYPE _type => type;

    public override string CardKey => ConversationCardData.GetKeyOfBuild(type);

    protected override DialogueScript? FindScript() => ConversationInfo.Instance.EmptyLot.Find(
        type == ConversationCardData.Tutorial ? EmptyLotOfConversation.Opening : $"{type}Build");

    /// <summary>The store's stall, or for the opening the lot's own sign, on the lot's morning sky.</summary>
    protected override Node PlacePicture()
    {
        var view = new Node { Size = CardSize };
        view.Add(AlbumPlaces.Covering("districts/lot/scene/sky-morning", CardSize));
        string stall = type == ConversationCardData.Tutorial ? "closed" : $"{type}";
        view.Add(new Image($"districts/lot/stalls/{stall}") { Size = new(64, 82) }.At(0, 6));
        return view;
    }

    protected override void Replay()
    {
        Album.SetCardEmptyLotBG();
        Play(Script!, Album._emptyLotBG);
    }
}
