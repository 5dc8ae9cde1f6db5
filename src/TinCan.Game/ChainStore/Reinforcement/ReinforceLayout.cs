namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>How the tabs of the reinforcement screen are laid out, and the refusals they share.</summary>
public static class ReinforceLayout
{
    public const float InfoWidth = 500;

    /// <summary>The picker on the left; on the right the figure and its stats over the level-up buttons.</summary>
    public static Row Panel(Node picker, Node stage, Node info, Node buttons) => new(18)
    {
        picker,
        new Column(14) { new Row(18) { stage, info.Sized(InfoWidth, 0) }, buttons },
    };

    /// <summary>The lit well that a figure stands in, with the level-up flash over it.</summary>
    public static Node Stage(Node figure, LevelUpFlash flash)
    {
        var well = Plates.Well(new Node { new Rays(300, 10) { Alpha = 0.35f }, figure, flash }.Sized(250, 290), padding: 8);
        well.Stretch = false;
        well.Clips = true;
        return well;
    }

    /// <summary>A stat after its icon.</summary>
    public static Row StatRow(string icon, Label value) => new Row(10) { new Image(icon, 40), value.Stretched() }.Stretched();

    public static void ShowMaxLevel() => Popups.Instance.ShowDefaultPopup(Loc.Get("MaxLevel"));

    public static void ShowNotEnoughExp() =>
        Popups.Instance.ShowDefaultPopup(Loc.Get("NotEnoughExp"), new Image(LevelUpButtons.ExpIcon, 110));
}
