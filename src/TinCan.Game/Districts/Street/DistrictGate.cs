namespace TinCan.Game.Districts.Street;

/// <summary>Which districts the player may enter.</summary>
public static class DistrictGate
{
    public static bool IsOpen(eELTYPE el) => el switch
    {
        eELTYPE.Jeju => DataMgr.Instance.EmptyLotData.IsJejuOpen,
        eELTYPE.LasVegas => DataMgr.Instance.JejuData.IsLasVegasOpen,
        _ => true,
    };

    /// <summary>True if the district is open; otherwise tells the player what opens it.</summary>
    public static bool Admits(eELTYPE el)
    {
        if (IsOpen(el)) return true;
        Popups.Instance.OpenWarningPopup(
            Illustrations.Postcard(el), Loc.Get($"ConditionOfEnter{el}1"), Loc.Get($"ConditionOfEnter{el}2"));
        return false;
    }
}
