using TinCan.Game.Districts.Street;

namespace TinCan.Drive;

public sealed partial class Driver
{
    /// <summary>Clicks a district's billboard on the main screen.</summary>
    /// <param name="number">1 is the first district, 2 Jeju and 3 Las Vegas.</param>
    public EmptyLot EnterDistrict(int number = 1)
    {
        Click($"OpenEmptyLot{number}");
        return Find<EmptyLot>();
    }
}
