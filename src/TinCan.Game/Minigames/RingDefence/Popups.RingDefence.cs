using TinCan.Game.Minigames.Data;
using TinCan.Game.Minigames.RingDefence;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenBuyRingSlotPopup(RingInfo info)
    {
        Open<BuyRingSlotPopup>().SendSlotInfo(info);
        HoldRingDefence();
    }

    public void OpenGameGuideOfDRPopup()
    {
        Open<GameGuideOfDRPopup>();
        HoldRingDefence();
    }

    /// <summary>The popup that sells a helper: 1 the auto merge, 2 the auto make.</summary>
    public void OpenAutoSkillPopup(int type)
    {
        Open<AutoSkillPopup>().SendSkillInfo(type);
        HoldRingDefence();
    }

    // Its windows stop the ring defence's clock; their closing lets it go on.
    static void HoldRingDefence()
    {
        InputMgr.Instance._bPlayingGame = false;
        Time.Scale = 0;
    }
}
