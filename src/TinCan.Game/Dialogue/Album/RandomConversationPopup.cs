using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Dialogue.Album;

/// <summary>
/// The album, from the main screen's menu: every conversation that can be met, face down until it has been, and played
/// again at a click over the place where it was first played.
/// </summary>
public sealed class RandomConversationPopup : ToBeDestroyedPopup
{
    public RandomConversationPopup() : base(DialogSize.Wide)
    {
        Body = new ScrollList(Dialog.TallestBody) { Items = { _cardContents } };
        Add(_emptyLotBG);
        Add(img_cardBG);
    }

    /// <summary>Behind the replays of the hires, the missions and the town's chats.</summary>
    public Node img_cardBG { get; } = new Node { Size = Canvas.Size }.Hidden();

    /// <summary>Behind the replays of the first district's openings and the Gourmet Guide.</summary>
    public Node _emptyLotBG { get; } = new FirstDistrictView().Hidden();

    public CardContents _cardContents { get; } = new();

    public void SetCardBG(eTOWNBUILDING place)
    {
        img_cardBG.DestroyChildren();
        img_cardBG.Add(AlbumPlaces.Of(place, Canvas.Size));
        img_cardBG.Show();
    }

    public void SetCardBG(eEL1_ALBA type) => SetCardBG(AlbumPlaces.HiredAt(type));

    public void SetCardEmptyLotBG() => _emptyLotBG.Show();

    protected override void OnShow()
    {
        _cardContents.UpdateUI();
        var shown = _cardContents.Rows.SelectMany(row => row.RealCards).ToList();
        Title = $"{Loc.Get("MenuAlbum")} ({shown.Count(card => card.IsOpened)} / {shown.Count})";
        img_cardBG.Hide();
        _emptyLotBG.Hide();
    }
}
