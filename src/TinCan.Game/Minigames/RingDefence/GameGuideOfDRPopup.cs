/*
 * Builds the guide's three pages once, in the constructor, and stacks them in one column, so
 * turning a page only changes which of them is active. The four click handlers and OnShow all go
 * through ShowPage. The page number is not stored: CurrentPage reads it back from the active
 * flags.
 */
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>How the ring defence is played, in three pages: making rings, merging them, and selling them before the hearts go.</summary>
public sealed class GameGuideOfDRPopup : RingDefencePopup
{
    public readonly Node _guide1, _guide2, _guide3;

    public GameGuideOfDRPopup() : base(DialogSize.Medium, "RingDefenceGuide")
    {
        _guide1 = Page(1, "RingDefenceGuide1", null, (OnClickGuide1Next, nameof(OnClickGuide1Next)));
        _guide2 = Page(2, "RingDefenceGuide2", (OnClickGuide2Before, nameof(OnClickGuide2Before)), (OnClickGuide2Next, nameof(OnClickGuide2Next)));
        _guide3 = Page(3, "RingDefenceGuide3", (OnClickGuide3Before, nameof(OnClickGuide3Before)), null);
        Body = new Column(0) { _guide1, _guide2, _guide3 };
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Every opening starts at page 1, whichever page was showing when the guide was last
        // closed.
        ShowPage(1);
    }

    public void OnClickGuide1Next() => ShowPage(2);

    public void OnClickGuide2Before() => ShowPage(1);

    public void OnClickGuide2Next() => ShowPage(3);

    public void OnClickGuide3Before() => ShowPage(2);

    /// <summary>The page on show, 1 to 3.</summary>
    public int CurrentPage => _guide1.Active ? 1 : _guide2.Active ? 2 : 3;

    /// <summary>
    /// For 1 to 3 exactly one page stays active; any other number would hide all three, and
    /// CurrentPage would still answer 3.
    /// </summary>
    void ShowPage(int page)
    {
        _guide1.Active = page == 1;
        _guide2.Active = page == 2;
        _guide3.Active = page == 3;
    }

    /// <summary>
    /// A null turn leaves a gap of the button's own 170 by 60, so the "1 / 3" label keeps its place
    /// on the first and last pages.
    /// </summary>
    static Node Page(int page, string term, (Action Click, string Name)? before, (Action Click, string Name)? next)
    {
        var turns = new Row(20);
        turns.Add(before is { } back ? Buttons.Plain("RingGuideBack", back.Click, back.Name).Sized(170, 60) : Plates.Gap(170, 60));
        turns.Add(new Label(TextStyle.Quiet, $"{page} / 3") { Wraps = false });
        turns.Add(next is { } on ? Buttons.Primary("RingGuideNext", on.Click, on.Name).Sized(170, 60) : Plates.Gap(170, 60));
        return new Column(14)
        {
            new Image(RingDefenceArt.GuidePage(page)) { Size = new(440, 250) },
            new Label(TextStyle.Body, Loc.Get(term)),
            turns,
        }.Stretched();
    }
}
