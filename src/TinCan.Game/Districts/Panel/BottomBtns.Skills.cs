using TinCan.Game.Districts.Artifacts;
using TinCan.Game.Districts.Power;
using TinCan.Game.Districts.Skills;

namespace TinCan.Game.Districts.Panel;

// The skills, beggar power and the artifacts.
public sealed partial class BottomBtns
{
    /// <summary>The group of the skill buttons. It spans the canvas, and is first shown when the second store is built.</summary>
    public readonly Node _skill = new Node().Hidden();

    readonly BeggarPowerPopup _beggarPower = new BeggarPowerPopup().Hidden();

    /// <summary>Lines the skill buttons up at the top right, beside their guide.</summary>
    public void CarrySkills(IEnumerable<SkillOfEL> skills)
    {
        var guide = new SlabButton(new Label(TextStyle.Heading, "?"), Palette.Paper, OnClickSkillGuide)
        {
            Size = new(44, 48),
            Radius = 20,
        };
        _skill.Add(new Row(3) { guide }.Holding(skills).Pivoted(Pivots.Right).AtPixel(1272, 105));
    }

    public void OnClickBeggarPower()
    {
        PopupMgr.Instance.AddPopup(_beggarPower);
        FadeGroups(0);
    }

    public void CloseBeggarPower() => FadeGroups(1);

    // Made transparent rather than hidden, since hiding would stop what runs in them, such as a paid boost.
    void FadeGroups(float alpha) => _menu.Alpha = _skill.Alpha = alpha;

    void OpenArtifactContainer() => Push(new UIArtifact(UIMgr.Instance._emptyLot!.UpdateArtifactEffects));

    void OnClickSkillGuide() => EmptyLotPopup.Instance.OpenSkillGuide();
}
