using TinCan.Game.Core.Particles;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>One thing that an upgrade improves: its name over its present and next value.</summary>
public sealed class UpgradeFigure : Column
{
    readonly Label txt_title = new(TextStyle.SmallCaption) { Wraps = false };
    readonly Label txt_value = new(TextStyle.Heading) { Wraps = false };

    public UpgradeFigure(string? icon = null) : base(6)
    {
        Stretch = true;
        if (icon is not null) Add(new Image(icon, 44));
        this.Holding(Plates.Badge(txt_title, Palette.Cream), txt_value);
    }

    public void SetText(string title, string value) => (txt_title.Text, txt_value.Text) = (title, value);

    /// <summary>For one of several levels that are bought apart: the title carries the level.</summary>
    public void SetText(string term, int level, bool isMax, string value) =>
        SetText($"<{Loc.Get(term)}> Lv{level}{(isMax ? $"({UpgradeTexts.Max})" : "")}", value);

    // Over the title, so that the changing value stays readable.
    public void Sparkle(ePARTICLE particle = ePARTICLE.LvUpgrade) =>
        ParticleMgr.Instance.PlayParticle(txt_title.WorldPosition, particle);
}
