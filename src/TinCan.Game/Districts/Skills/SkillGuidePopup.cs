/*
 * Builds a help dialog whose content is made once, in the constructor: a two-column grid of
 * picture entries with a hint below. Entry looks up the texts of each row, so a new skill needs
 * only another call and its two texts.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Visitors;

namespace TinCan.Game.Districts.Skills;

/// <summary>Explains each skill button, and the rich visitor.</summary>
public sealed class SkillGuidePopup : PopupOfEmptyLot
{
    public SkillGuidePopup() : base(DialogSize.Wide, "PanelSkills") => Body = new Column(14)
    {
        Plates.Well(new Grid(2)
        {
            Entry(SkillPictures.AdBalloon, "SkillAdBalloon"),
            Entry(SkillPictures.Leaflet, "SkillLeaflet"),
            Entry(SkillPictures.AutoTouch, "SkillAutoTouch"),
            Entry(SkillPictures.BargainSale, "SkillBargainSale"),
            Entry(SkillPictures.GoldBooster, "SkillGoldBooster"),
            Entry(Rich.Picture, "SkillVelquor"),
        }),
        new Label(TextStyle.Quiet, Loc.Get("SkillGuideHint")),
    };

    /// <summary>
    /// One term yields both texts: "SkillLeaflet" is the key of the title and "SkillLeafletGuide"
    /// that of the explanation.
    /// </summary>
    static ListRow Entry(string picture, string term)
    {
        var row = new ListRow(picture, Loc.Get(term));
        string guide = Loc.Get(term + "Guide");
        row.Details.Add(new Label(TextStyle.Quiet, guide, Align.Left) { Stretch = true, Height = 54, FromTop = true });
        return row;
    }
}
