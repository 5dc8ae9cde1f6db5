using TinCan.Game.ChainStore.Data;
using TinCan.Game.Economy.FirstDistrict;

namespace TinCan.Drive.Saves;

/// <summary>Chain-store campaigns to add to a prepared save, for the mode's screens before its battle can be played.</summary>
public static class ChainStoreSaves
{
    /// <summary>A campaign with a number of stages cleared, whose picker opens on the next one.</summary>
    public static Action<SaveFile> Cleared(int stages, int exp = 0) => save =>
    {
        save.Game.SetInt("SeoulStage", stages);
        save.Game.SetInt("UsableExp", exp);
        var next = Math.Min(stages, 249);
        save.Settings.SetInt("CSLS1", next / 10 + 1);
        save.Settings.SetInt("CSLS2", next % 10 + 1);
    };

    /// <summary>The stage at which the picker opens, at or before the next stage to clear.</summary>
    public static Action<SaveFile> PickedStage(int district, int stage) => save =>
    {
        save.Settings.SetInt("CSLS1", district);
        save.Settings.SetInt("CSLS2", stage);
    };

    /// <summary>The part-timers last set out with, slot by slot; 100 leaves a slot empty.</summary>
    public static Action<SaveFile> Lineup(params int[] albas) => save =>
    {
        foreach (var (slot, alba) in albas.Index()) save.Settings.SetInt("CSAS" + slot, alba);
    };

    /// <summary>Every champion at one level or a few above it, at most the highest, and the truck skills in stock.</summary>
    public static Action<SaveFile> Trained(int level, int skills = 0) => save =>
    {
        foreach (var alba in Enum.GetValues<eEL1_ALBA>()) save.Game.SetInt($"CS{alba}Lv", Math.Min(level + (int)alba * 3, ChainStoreLevelData.MAXLEVEL));
        for (int skill = 1; skill <= 3; skill++) save.Game.SetInt("TruckS" + skill, skills + skill);
    };

    /// <summary>Every unit and every truck at one level.</summary>
    public static Action<SaveFile> Equipped(int level) => save =>
    {
        for (int unit = 1; unit <= 4; unit++) save.Game.SetInt($"CSUnit{unit}Lv", level);
        for (int truck = 1; truck <= 5; truck++) save.Game.SetInt($"CSTruck{truck}Lv", level);
    };
}
