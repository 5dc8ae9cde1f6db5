namespace TinCan.Game.Economy.FirstDistrict;

/// <summary>A development of the first district; four of them have a term that differs from their key.</summary>
public sealed class Development1Data(EmptyLotData district, eEL1_DEVTYPE type, DevelopmentInfo info)
    : DevelopmentData(district, (int)type, type.ToString(), info)
{
    public override string Name => Loc.Get(type switch
    {
        eEL1_DEVTYPE.SideWalk => "Sidewalk",
        eEL1_DEVTYPE.DriveWay => "Driveway",
        eEL1_DEVTYPE.HihgWay => "Expressway",
        eEL1_DEVTYPE.RiverAndSideRiver => "River,River",
        _ => Key,
    });
}
