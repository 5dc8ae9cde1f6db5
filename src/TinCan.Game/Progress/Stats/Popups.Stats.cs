using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    /// <summary>Shows one to three stat changes. It only tells of them; the caller applies them.</summary>
    public void OpenStatPopup(eSTAT[] stats, float[] values) => Open<StatPopup>().SetStatText(stats, values);

    public void OpenHealthCirtificatePopup() => Open<HealthCirtificatePopup>();
}
