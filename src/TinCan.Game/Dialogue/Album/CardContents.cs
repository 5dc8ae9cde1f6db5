/*
 * Builds the album's cards once, in the constructor, and groups them into rows. The album window
 * calls UpdateUI whenever it is shown, before it counts the opened cards for its title. The call
 * passes to the rows, whose cards read their saved flags again.
 */
using TinCan.Game.Dialogue.Data;

namespace TinCan.Game.Dialogue.Album;

/// <summary>
/// The album's 24 rows: the first district's openings, the hires, the missions' episodes, the chats of twenty town
/// buildings, and the Gourmet Guide.
/// </summary>
public sealed class CardContents : Column
{
    public CardContents() : base(8)
    {
        Stretch = true;
        _cardRowOfBuild = Add(new CardRow(Loc.Get("EmptyLot"),
            [new CardOfEmptyLotBuild(ConversationCardData.Tutorial), .. Enum.GetValues<eEL1_STORETYPE>().Select(type => new CardOfEmptyLotBuild(type))]));
        _cardRowOfHire = Add(new CardRow(Loc.Get("AlbumHires"),
            [.. ConversationCardData.PartTimers.Select(type => new CardOfHire(type))]));
        _cardRowOfMission = Add(new CardRow(Loc.Get("MenuMissions"),
            [.. ConversationCardData.MissionProperties.Select(key => new CardOfMission(key))]));
        // The spread runs the query at once, so each row is added a single time; a lazy query
        // would add new rows at each reading.
        _cardRowsOfRC = [.. ConversationCardData.TalkPlaces.Select(place => Add(new CardRow(Loc.Get($"{place}"),
            [.. ConversationCardData.PartTimers.Select(type => new CardOfRC(type, place))])))];
        // With tens running from 0 to 10, the last card is level 100.
        _cardRowOfMichelin = Add(new CardRow(Loc.Get("Michelin"),
            [.. Enumerable.Range(0, 11).Select(tens => new CardOfMichelin(tens * 10))]));
    }

    public CardRow _cardRowOfBuild { get; }

    public CardRow _cardRowOfHire { get; }

    public CardRow _cardRowOfMission { get; }

    public IReadOnlyList<CardRow> _cardRowsOfRC { get; }

    public CardRow _cardRowOfMichelin { get; }

    public IEnumerable<CardRow> Rows => [_cardRowOfBuild, _cardRowOfHire, _cardRowOfMission, .. _cardRowsOfRC, _cardRowOfMichelin];

    /// <summary>
    /// Includes the placeholder chat cards, which a row's RealCards leaves out.
    /// </summary>
    public IEnumerable<AlbumCard> Cards => Rows.SelectMany(row => row._cards);

    public void UpdateUI()
    {
        foreach (var row in Rows) row.UpdateUI();
    }
}
