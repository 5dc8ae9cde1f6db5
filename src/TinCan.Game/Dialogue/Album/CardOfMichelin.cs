using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Dialogue.Album;

/// <summary>An episode of the Gourmet Guide, at the coffee stall's level, played again on the empty lot.</summary>
/// <param name="lvIndex">0, 10 and so on up to 100.</param>
public sealed class CardOfMichelin(int lvIndex) : AlbumCard($"MicLv{lvIndex}")
{
    public int _lvIndex => lvIndex;

    public override string CardKey => ConversationCardData.GetKeyOfMichelin($"{lvIndex}");

    protected override DialogueScript? FindScript() => ConversationInfo.Instance.Michelin.Find($"Lv{lvIndex}");

    protected override Node PlacePicture()
    {
        var view = new Node { Size = CardSize };
        view.Add(AlbumPlaces.Covering("districts/lot/scene/sky-morning", CardSize));
        view.Add(new Image("districts/lot/stalls/Coffee") { Size = new(64, 82) }.At(0, 6));
        return view;
    }

    protected override Node Badge() =>
        Plates.Badge(new Label(TextStyle.Light with { Size = 15 }, $"Lv{lvIndex}") { Wraps = false }, Palette.Coral);

    protected override void Replay()
    {
        Album.SetCardEmptyLotBG();
        Play(Script!, Album._emptyLotBG);
    }
}
