namespace TinCan.Game.Dialogue.Album;

/// <summary>One row of the album: a place or a kind of conversation, its name and count, and its cards.</summary>
public sealed class CardRow : InkedBox
{
    const float TitleWidth = 150;

    readonly Label txt_count = new(TextStyle.Quiet with { Size = 18 }, "", Align.Left);

    public CardRow(string name, IReadOnlyList<AlbumCard> cards) : base(Color.White, 14)
    {
        (_cards, Padding, Stretch) = (cards, new(12, 9), true);
        var title = new Label(TextStyle.Heading with { Size = 21, MinSize = 18, LineSpacing = 1.05f }, name, Align.Left)
        {
            Width = TitleWidth,
        };
        var row = new Row(6) { new Column(2, Align.Left) { title, txt_count }.Sized(TitleWidth, 0) };
        foreach (var card in cards)
            row.Add(card is CardOfRC { IsPlaceholder: true } ? EmptySlot() : card);
        row.Add(Plates.Gap().Stretched());
        Content = row.Stretched();
    }

    public IReadOnlyList<AlbumCard> _cards { get; }

    /// <summary>The cards that can be met in play; a slot without a conversation is not one.</summary>
    public IEnumerable<AlbumCard> RealCards => _cards.Where(card => card is not CardOfRC { IsPlaceholder: true });

    public void UpdateUI()
    {
        foreach (var card in RealCards) card.UpdateUI();
        txt_count.Text = $"{RealCards.Count(card => card.IsOpened)} / {RealCards.Count()}";
    }

    /// <summary>Where a part-timer has no chat: a slot that never holds a card.</summary>
    static Node EmptySlot() => new Image("dialogue/album/empty-slot") { Size = AlbumCard.CardSize };
}
