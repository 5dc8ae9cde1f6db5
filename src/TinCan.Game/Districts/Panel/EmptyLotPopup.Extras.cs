using TinCan.Game.Districts.Menus;
using TinCan.Game.Districts.Reform;
using TinCan.Game.Districts.Skills;
using TinCan.Game.Districts.Visitors;

namespace TinCan.Game.Districts.Panel;

// The windows that sell nothing: leaving, settings, the guide, reform and the riding beggar's offer.
public sealed partial class EmptyLotPopup
{
    public LeavePopup _leavePopup => Popups.Instance.Get<LeavePopup>();

    /// <param name="index">0 for the main screen, or the number of a district from 1 to 3.</param>
    public void OpenLeavePopup(int index) => Open<LeavePopup>().SetState(index);

    public void OpenSettingPopup() => Open<EmptyLotSettingPopup>();

    public void OpenSleepingModePopup() => Open<SleepingModePopup>();

    public void OpenSkillGuide() => Open<SkillGuidePopup>();

    public void OpenReformPopup(eEL1_STORETYPE type) => Open<ReformPopup>().SetStoreType(type);

    public void OpenReformConditionPopup() => Open<ReformConditionPopup>();

    public void OpenMoneyWithAdPopup(RidingBeggarWithMoney ridingBeggar) =>
        Open<MoneyWithAdPopup>().SetRidingBeggarWithMoney(ridingBeggar);
}
