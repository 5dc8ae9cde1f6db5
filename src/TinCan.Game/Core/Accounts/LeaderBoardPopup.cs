/*
 * Lays the given scores out as cards, four to a row, by walking the board enum in its declared
 * order, so the sixteen boards fill four rows.
 */
using System.Globalization;

namespace TinCan.Game.Core.Accounts;

/// <summary>The player's own record on each board.</summary>
public sealed class LeaderBoardPopup : ToBeDestroyedPopup
{
    /// <summary>
    /// Needs a score for every board, as the indexer throws on a missing key; LeaderBoards reports
    /// them all before it asks for the window.
    /// </summary>
    public LeaderBoardPopup(IReadOnlyDictionary<eLEADERBOARD, long> scores)
        : base(DialogSize.Wide, "MenuLeaderboards") => Body = new Column(12)
    {
        Plates.Well(new Grid(4, gap: 10).Holding(Enum.GetValues<eLEADERBOARD>().Select(board => Card(board, scores[board])))),
        new Label(TextStyle.Quiet, Loc.Get("BoardsNote")),
    };

    static Box Card(eLEADERBOARD board, long score)
    {
        string figure = score.ToString("N0", CultureInfo.InvariantCulture);
        var texts = new Column(2, Align.Left)
        {
            new Label(TextStyle.Quiet with { Size = 19, LineSpacing = 1.1f }, Loc.Get("Board" + board), Align.Left)
                .Sized(152, 46),
            new Label(TextStyle.Heading, figure, Align.Left) { Wraps = false }.Sized(152, 36),
        };
        return Plates.Card(new Row(10) { Plates.Tile(new Image(PictureOf(board), 66), 78), texts }, 11);
    }

    /// <summary>
    /// The fallback path ends in the enum member's name, so renaming a member changes the picture
    /// it looks for.
    /// </summary>
    static string PictureOf(eLEADERBOARD board) => board switch
    {
        eLEADERBOARD.BeggarLevel => Icons.Power,
        eLEADERBOARD.TotalMana => Icons.Mana,
        eLEADERBOARD.HotdogShopLevel => "districts/lot/products/Hotdog",
        _ => "core/leaderboards/" + board,
    };
}
