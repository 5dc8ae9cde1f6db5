/*
 * Presents the contents of an opened iron or ice box: experience, then one card for each truck
 * skill. Both public methods pass their title, picture, sound and skills to Open, which rebuilds
 * the scene. Nothing is granted here; the amounts are only displayed.
 */
namespace TinCan.Game.Progress.Shopping;

/// <summary>Opens a box and lays out what was in it.</summary>
public sealed class PurchasedRandomBoxPopup : Dialog
{
    /// <summary>
    /// The lid stays shut until 0.25, swings to 36 at 0.5 and settles back to 26 at 0.7, where the
    /// clip ends.
    /// </summary>
    static readonly Clip Unlid = new Clip("unlid", 0.7f).Rotate("lid", (0, 0), (0.25f, 0), (0.5f, 36), (0.7f, 26));

    readonly Node stand = new() { Y = -22 };
    readonly Row prizes = new(10);

    public PurchasedRandomBoxPopup() : base(DialogSize.Medium) => Body = new Column(18)
    {
        new Showcase(stand, 220),
        Plates.Well(prizes),
        OkButton(),
    };

    /// <param name="type">The number of the truck skill that was drawn.</param>
    public void OpenIronBox(int value, int type) =>
        Open("ShopIronBox", ShopPictures.IronBox, eEFFECTSOUND.ChestOpen, value, [type]);

    /// <summary>
    /// No skill is passed in, because this box shows a card for every entry of
    /// ShopRandomBoxContent.Skills, where the iron box shows just the one drawn.
    /// </summary>
    public void OpenIceBox(int value) =>
        Open("ShopIceBox", ShopPictures.IceBox, eEFFECTSOUND.ChestOpenMagic, value, ShopRandomBoxContent.Skills);

    static Box Prize(string picture, string nameTerm, string amount) => Plates.Card(new Column(4)
    {
        new Image(picture, 68),
        new Label(TextStyle.Quiet, Loc.Get(nameTerm)),
        new Label(TextStyle.Heading, amount),
    }).Sized(168, 0);

    /// <summary>
    /// The stand and the prize row outlive a single opening, so both are emptied before refilling;
    /// otherwise a second box would add its cards to those of the first.
    /// </summary>
    void Open(string titleTerm, string picture, eEFFECTSOUND sound, int exp, IEnumerable<int> skills)
    {
        Title = Loc.Get(titleTerm);
        stand.DestroyChildren();
        stand.Add(new Puppet(picture, 1.3f).With(new Animator(Unlid)));
        prizes.DestroyChildren();
        prizes.Add(Prize(ShopPictures.Experience, "ShopExperience", $"{exp:N0}"));
        // The skill's number completes the term, so skill 2 is named by ShopTruckSkill2.
        prizes.Holding(skills.Select(skill => Prize(ShopPictures.TruckSkill(skill), "ShopTruckSkill" + skill, "x 1")));
        SoundMgr.Instance.PlayEffectSound(sound);
    }
}
