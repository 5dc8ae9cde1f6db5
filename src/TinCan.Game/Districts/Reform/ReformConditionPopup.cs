/*
 * Lists two conditions under a strip of sample patterns, with an OK button. Its content is fixed
 * when it is built, so it can be opened without a setter call.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Reform;

/// <summary>Says what a stall needs before it can be given a pattern.</summary>
public sealed class ReformConditionPopup : PopupOfEmptyLot
{
    /// <summary>
    /// Patterns 1 to 5 are the row that ReformPopup leaves without locks.
    /// </summary>
    public ReformConditionPopup() : base(DialogSize.Medium, "ReformTitle") => Body = new Column(14)
    {
        new Row(10).Holding(Enumerable.Range(1, 5).Select(i => new Image(EmptyLotSprites.GetPatternSprite(i)).Sized(128, 40))),
        new Label(TextStyle.Heading, Loc.Get("ReformCondition")),
        Condition(Icons.Store, "ReformCondition1"),
        Condition(EmptyLotSprites.Star, "ReformCondition2"),
        OkButton(),
    };

    static Box Condition(string icon, string term) => Plates.Well(new Row
    {
        new Image(icon, 52),
        new Label(TextStyle.Body, Loc.Get(term), Align.Left).Stretched(),
    }.Stretched());
}
